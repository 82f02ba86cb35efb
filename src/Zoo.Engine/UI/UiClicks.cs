using Zoo.Engine.Core;
using Zoo.Engine.Input;

namespace Zoo.Engine.UI;

// Lets tests and tools click a UI element where a player would: at the middle of its rectangle on screen.
public static class UiClicks
{
    public static void ClickOn(this InputSystem input, Behaviour element)
    {
        var rect = element.Rect().ScreenRect;
        if (!element.GameObject.ActiveInHierarchy || rect.Width <= 0 || rect.Height <= 0)
            throw new InvalidOperationException($"'{element.GameObject.Name}' is not laid out on screen (hidden, or not stepped yet)");
        input.Click(rect.Center);
    }
}

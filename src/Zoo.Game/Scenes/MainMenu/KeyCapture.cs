using Zoo.Engine.Input;
using Zoo.Engine.UI;

namespace Zoo.Game.Scenes.MainMenu;

// The controls card's listening state: after a key's button is pressed, the next physical key pressed binds to
// it, or is refused with a message naming the action that holds it. The press that started listening (Enter on
// the focused button) is not taken for the new key. Leaving the card stops listening.
public sealed class KeyCapture : Behaviour
{
    public Text? Message;
    public Func<Key, string> ActionName = k => k.ToString();

    Key? listening;
    Text? shownOn;
    int startedFrame;

    public Key? Listening => listening;

    public void Listen(Key key, Text label)
    {
        if (listening == key)
        {
            Stop();
            return;
        }
        Stop();
        listening = key;
        shownOn = label;
        startedFrame = Time.FrameCount;
        label.Value = "Press a key";
        Say("Press the key for " + ActionName(key) + ", or press this button again to keep it.");
        Input.CapturingKey = true;
    }

    public void Stop()
    {
        // Not listening: nothing to give back, also while the scene is torn down.
        if (listening is not { } key) return;
        if (shownOn != null) shownOn.Value = KeyCodes.Name(Input.Bindings.CodeOf(key));
        listening = null;
        shownOn = null;
        Input.CapturingKey = false;
    }

    public void Say(string text)
    {
        if (Message != null) Message.Value = text;
    }

    protected override void Update()
    {
        if (listening is not { } key || Time.FrameCount == startedFrame) return;
        var code = Input.PressedCode;
        if (code == 0) return;
        var bindings = Input.Bindings;
        if (bindings.TryBind(key, code, out var holder))
            Say(ActionName(key) + ": " + KeyCodes.Name(code));
        else if (holder == key)
            Say(KeyCodes.Name(code) + " cannot be used.");
        else
            Say(KeyCodes.Name(code) + " is already used for " + ActionName(holder) + ". Choose another key.");
        Stop();
    }

    protected override void OnDisable() => Stop();
}

using Zoo.Engine.UI;
using Zoo.Game.Content;

namespace Zoo.Game.Scenes;

// Stands in for the menu until it is built, so the splash has somewhere to hand over to.
internal static class PlaceholderScene
{
    public static void Build()
    {
        new GameObject("MenuCamera").AddComponent<Camera>().ClearColor = UiColors.Sky;
        var canvas = UiBuilder.Canvas("MenuCanvas");
        UiBuilder.Text(canvas.Transform, "Welcome", "Welcome to the zoo!", 64f, UiColors.Cream)
            .Rect().Place(Anchors.Center, Vector2.Zero, new Vector2(900, 100));
    }
}

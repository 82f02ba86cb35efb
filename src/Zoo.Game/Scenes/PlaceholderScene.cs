namespace Zoo.Game.Scenes;

// Stands in for scenes that are not built yet, so the app can start and quit cleanly.
internal static class PlaceholderScene
{
    public static void Build() => new GameObject("Placeholder");
}

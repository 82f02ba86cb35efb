namespace Zoo.Game.Scripts;

// The scenes by name, for the behaviours that load them; the builders are registered under the same names
// (GameScenes), so nothing that loads a scene depends on how scenes are built.
public static class SceneNames
{
    public const string Splash = "Splash";
    public const string MainMenu = "MainMenu";
    public const string GamePlay = "GamePlay";
}

namespace Zoo.Engine.Core;

public static class SceneManager
{
    public static void LoadScene(string name) => GameHost.Running.World.Scenes.RequestLoad(name);

    // Builds the scene ahead, a step at the start of each frame, so that a later LoadScene of it only swaps it in.
    public static void PrepareScene(string name) => GameHost.Running.PrepareScene(name);

    public static string ActiveSceneName => GameHost.Running.World.Scenes.ActiveName;
}

/*
 * Forwards scene load requests and the active scene's name to the running host.
 */
namespace Zoo.Engine.Core;

public static class SceneManager
{
    public static void LoadScene(string name) => GameHost.Running.World.Scenes.RequestLoad(name);
    public static string ActiveSceneName => GameHost.Running.World.Scenes.ActiveName;
}

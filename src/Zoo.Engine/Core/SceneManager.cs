namespace Zoo.Engine.Core;

public static class SceneManager
{
    public static void LoadScene(string name) => World.Current.Scenes.RequestLoad(name);
    public static string ActiveSceneName => World.Current.Scenes.ActiveName;
}

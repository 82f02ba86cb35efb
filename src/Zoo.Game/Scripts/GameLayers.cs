namespace Zoo.Game.Scripts;

// The project's layer settings: numbers and names, as the scenes and the log lines use them.
public static class GameLayers
{
    public const int Default = 0;
    public const int IgnoreRaycast = 2;
    public const int UI = 5;
    // The playable character; watchers detect this layer.
    public const int Player = 8;
    // Walls, fences and cages that stop a watcher's view.
    public const int Obstacle = 9;

    // Unnamed layers have the empty name.
    public static string NameOf(int layer) => layer switch
    {
        Default => "Default",
        IgnoreRaycast => "Ignore Raycast",
        UI => "UI",
        Player => "Player",
        Obstacle => "Obstacle",
        _ => "",
    };
}

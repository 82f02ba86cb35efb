namespace Zoo.Game.Scenes.Choices;

// What the menu's chain chose for this launch. Only the keeper and the level are stored; these live as long as
// the running host, so a restart of the game (or a direct start of the zoo) begins from the defaults.
public sealed class PlayChoices
{
    static readonly HostSlot<PlayChoices> PerHost = new();
    static readonly PlayChoices NoHost = new();

    public PlayMode Mode { get; set; } = PlayMode.Keeper;
    public ZooMap Map { get; set; } = ZooMap.Savanna;
    public ZooWeather Weather { get; set; } = ZooWeather.Sunny;
    public Difficulty Difficulty { get; set; } = Difficulty.Normal;
    // Shown once by the next main menu, then cleared.
    public string? MenuMessage { get; set; }

    public static PlayChoices Current => GameHost.Current is { } host ? PerHost.Of(host, static _ => new PlayChoices()) : NoHost;
}

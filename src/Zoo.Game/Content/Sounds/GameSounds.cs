using Zoo.Engine.Audio;

namespace Zoo.Game.Content;

// Every clip the game plays, synthesised once per process. The two music loops take most of the time, so their
// clips are handed out at once and build on worker threads while the short sounds build on the caller's.
public sealed class GameSounds
{
    public const int SampleRate = 44100;

    static readonly Lazy<GameSounds> shared = new(() => new GameSounds(SampleRate));

    GameSounds(int sampleRate)
    {
        MainMenuMusic = MenuTheme.Build(sampleRate);
        GameplayMusic = GameplayTheme.Build(sampleRate);
        // Each short sound is a few dozen milliseconds of work of its own; side by side they take one of them.
        var clips = new Func<int, AudioClip>[]
        {
            UiSounds.Click, UiSounds.Interact, UiSounds.Coin, UiSounds.Detect, Jingles.LevelComplete, Jingles.LevelFail,
            CrowdSounds.Clapping, CrowdSounds.Laughter, CrowdSounds.MenLaughing, SadSounds.Crying,
            Jingles.SadTrombone, SadSounds.Aww, SadSounds.Sigh, SadSounds.Whimper,
            ActionSounds.Throw, ActionSounds.Munch, ActionSounds.Hit,
        }.AsParallel().AsOrdered().Select(build => build(sampleRate)).ToArray();
        (ButtonClick, Interact, Coin, Detect, LevelComplete, LevelFail) = (clips[0], clips[1], clips[2], clips[3], clips[4], clips[5]);
        (Clapping, Laughter, MenLaughing, Crying) = (clips[6], clips[7], clips[8], clips[9]);
        Sad = clips[10..14];
        (Throw, Munch, Hit) = (clips[14], clips[15], clips[16]);
    }

    // Starts building the catalogue on a worker thread, so that opening the window and building the first scene
    // overlap with it.
    public static void Prepare() => Task.Run(() => shared.Value);

    public static GameSounds Shared => shared.Value;

    public AudioClip MainMenuMusic { get; }

    public AudioClip GameplayMusic { get; }

    public AudioClip ButtonClick { get; }

    public AudioClip LevelComplete { get; }

    public AudioClip LevelFail { get; }

    public AudioClip Interact { get; }

    public AudioClip Clapping { get; }

    public AudioClip Laughter { get; }

    public AudioClip MenLaughing { get; }

    public AudioClip Crying { get; }

    public IReadOnlyList<AudioClip> Sad { get; }

    public AudioClip Throw { get; }

    public AudioClip Munch { get; }

    public AudioClip Coin { get; }

    public AudioClip Hit { get; }

    public AudioClip Detect { get; }

    public IEnumerable<AudioClip> All =>
    [
        MainMenuMusic, GameplayMusic, ButtonClick, LevelComplete, LevelFail, Interact, Clapping, Laughter,
        MenLaughing, Crying, .. Sad, Throw, Munch, Coin, Hit, Detect,
    ];
}

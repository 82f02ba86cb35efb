using Zoo.Engine.Audio;

namespace Zoo.Game.Content;

// Every clip the game plays, synthesised at most once per process. Clips are made on demand with their lengths
// known: a run that can be heard prepares them all on worker threads (Prepare) as its first scene is built; a
// silent one (muted, headless, no sound card) never builds samples it cannot play, unless something reads them.
public sealed class GameSounds
{
    public const int SampleRate = 44100;

    static readonly Lazy<GameSounds> shared = new(() => new GameSounds(SampleRate));

    GameSounds(int sampleRate)
    {
        MainMenuMusic = MenuTheme.Build(sampleRate);
        GameplayMusic = GameplayTheme.Build(sampleRate);
        // Each length is the one its builder makes; a clip whose builder disagrees fails loudly when read.
        AudioClip Sound(string name, float seconds, Func<int, AudioClip> build) =>
            AudioClip.OnDemand(name, Engine.Audio.Synthesis.SynthBuffer.LengthOf(seconds, sampleRate), sampleRate, () => build(sampleRate));
        ButtonClick = Sound("ButtonClick", 0.08f, UiSounds.Click);
        Interact = Sound("Interact", 0.8f, UiSounds.Interact);
        Coin = Sound("Coin", 0.45f, UiSounds.Coin);
        Detect = Sound("Detect", 0.35f, UiSounds.Detect);
        LevelComplete = Sound("LevelComplete", 2.7f, Jingles.LevelComplete);
        LevelFail = Sound("LevelFail", 3f, Jingles.LevelFail);
        Clapping = Sound("Clapping", 4f, CrowdSounds.Clapping);
        Laughter = Sound("Laughter", 4f, CrowdSounds.Laughter);
        MenLaughing = Sound("MenLaughing", 3f, CrowdSounds.MenLaughing);
        Crying = Sound("Crying", 4.5f, SadSounds.Crying);
        Sad = [Sound("SadTrombone", 3.2f, Jingles.SadTrombone), Sound("Aww", 2f, SadSounds.Aww), Sound("Sigh", 1.8f, SadSounds.Sigh), Sound("Whimper", 2f, SadSounds.Whimper)];
        Throw = Sound("Throw", 0.55f, ActionSounds.Throw);
        Munch = Sound("Munch", 1f, ActionSounds.Munch);
        Hit = Sound("Hit", 0.4f, ActionSounds.Hit);
    }

    // Starts building every clip not yet built, each on a worker thread; nothing waits for them.
    public void BuildClips()
    {
        foreach (var clip in All) clip.Prepare();
    }

    // Makes the catalogue on a worker thread, so that opening the window and building the first scene overlap
    // with it.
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

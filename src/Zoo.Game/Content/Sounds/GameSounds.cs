using Zoo.Engine.Audio;

namespace Zoo.Game.Content;

// Every clip the game plays, synthesised once per process. The two music loops take most of the time, so they
// build on worker threads while the short sounds build on the caller's.
public sealed class GameSounds
{
    public const int SampleRate = 44100;

    static readonly Lazy<GameSounds> shared = new(() => new GameSounds(SampleRate));

    GameSounds(int sampleRate)
    {
        var menu = Task.Run(() => MenuTheme.Build(sampleRate));
        var gameplay = Task.Run(() => GameplayTheme.Build(sampleRate));
        ButtonClick = UiSounds.Click(sampleRate);
        Interact = UiSounds.Interact(sampleRate);
        Coin = UiSounds.Coin(sampleRate);
        Detect = UiSounds.Detect(sampleRate);
        LevelComplete = Jingles.LevelComplete(sampleRate);
        LevelFail = Jingles.LevelFail(sampleRate);
        Clapping = CrowdSounds.Clapping(sampleRate);
        Laughter = CrowdSounds.Laughter(sampleRate);
        MenLaughing = CrowdSounds.MenLaughing(sampleRate);
        Crying = SadSounds.Crying(sampleRate);
        Sad = [Jingles.SadTrombone(sampleRate), SadSounds.Aww(sampleRate), SadSounds.Sigh(sampleRate), SadSounds.Whimper(sampleRate)];
        Throw = ActionSounds.Throw(sampleRate);
        Munch = ActionSounds.Munch(sampleRate);
        Hit = ActionSounds.Hit(sampleRate);
        MainMenuMusic = menu.Result;
        GameplayMusic = gameplay.Result;
    }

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

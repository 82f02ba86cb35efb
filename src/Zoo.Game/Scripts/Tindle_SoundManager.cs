/*
 * Plays the scene's music, jingles and effects through sources wired from outside. Music and
 * jingles share one background source, so starting either replaces the other, while button clicks
 * and effects have their own. Awake claims the shared instance, Start prepares the sources without
 * playing anything, and the play methods do the rest. The effect sources are public, and the
 * gameplay manager stops some of them directly.
 */
using Zoo.Engine.Audio;

namespace Zoo.Game.Scripts;

// The scene's one way to play music and effects; any behaviour reaches it through `instance`. Sources and clips
// belong to the scene and are wired by its builder. A step whose source or clip is missing is skipped.
public class Tindle_SoundManager : Behaviour
{
    static readonly HostSlot<Tindle_SoundManager> current = new();

    public static Tindle_SoundManager? instance
    {
        get => current.Value;
        set => current.Value = value;
    }

    public AudioSource? SoundManager_BgSoundeSource;
    public AudioSource? SoundManager_BtnClickSource;
    public AudioSource? InteractItem;
    public AudioSource? clapping;
    public AudioSource? laugh;
    public AudioSource? cry;
    public AudioSource? pick;
    public AudioSource? checkPoint;
    public AudioSource? throwobj;
    public AudioSource? detect;
    public AudioSource? hit;
    public AudioSource? sad;
    public AudioClip? SoundManager_MainMenuClip;
    public AudioClip? SoundManager_GameplayClip;
    public AudioClip? SoundManager_BtnSoundClip;
    public AudioClip? SoundManager_LevelCompleteClip;
    public AudioClip? SoundManager_LevelFailClip;
    public AudioClip? laughmen;
    public List<AudioClip> sadClip = [];

    /// <summary>
    /// The first living manager keeps the slot and a later one destroys its whole object; a slot
    /// still holding a dead manager is taken over.
    /// </summary>
    protected override void Awake()
    {
        if (instance != null && instance != this && instance.IsAlive())
        {
            GameObject.Destroy(GameObject);
            return;
        }
        instance = this;
    }

    protected override void Start()
    {
        // A duplicate that is destroying itself stays out of the scene's sound.
        if (instance == this)
            InitalizeSounds();
    }

    protected override void OnDestroy()
    {
        // A destroyed duplicate must not empty the slot that the surviving manager holds.
        if (instance == this)
            instance = null;
    }

    public void InitalizeSounds()
    {
        if (SoundManager_BgSoundeSource != null && SoundManager_MainMenuClip != null)
            SoundManager_BgSoundeSource.Clip = SoundManager_MainMenuClip;
        if (SoundManager_BtnClickSource != null)
        {
            if (SoundManager_BtnSoundClip != null)
                SoundManager_BtnClickSource.Clip = SoundManager_BtnSoundClip;
            // With both flags off, a click sounds once for each PlayBtnSound call and not when the
            // scene starts.
            SoundManager_BtnClickSource.PlayOnAwake = false;
            SoundManager_BtnClickSource.Loop = false;
        }
        if (SoundManager_BgSoundeSource != null)
            SoundManager_BgSoundeSource.Loop = true;
    }

    public void PlayBtnSound() => SoundManager_BtnClickSource?.Play();

    public void playMainMenuSound(float Volume) => PlayMusic(SoundManager_MainMenuClip, Volume);

    public void playGameplaySound(float Volume) => PlayMusic(SoundManager_GameplayClip, Volume);

    // The jingle keeps whatever volume the music had.
    public void playLevelCompleteSound() => PlayJingle(SoundManager_LevelCompleteClip, null);

    public void playLevelFailSound(float Volume) => PlayJingle(SoundManager_LevelFailClip, Volume);

    public void PlayIteractSound() => InteractItem?.Play();

    public void PlaySadSound()
    {
        // The empty list has to be ruled out before an index is drawn from it.
        if (sad == null || sadClip.Count == 0)
            return;
        // The upper bound is exclusive, so 3 clips give indexes 0 to 2. Drawing an empty entry
        // means no sound for this call.
        var clip = sadClip[GameRandom.Range(0, sadClip.Count)];
        if (clip == null)
            return;
        sad.Clip = clip;
        sad.Play();
    }

    void PlayMusic(AudioClip? clip, float volume)
    {
        var music = SoundManager_BgSoundeSource;
        if (music == null || clip == null)
            return;
        if (SoundManager_BtnClickSource != null)
            SoundManager_BtnClickSource.Loop = false;
        // A jingle may have switched looping off on this same source, so it is switched on for
        // each piece of music.
        music.Loop = true;
        music.Clip = clip;
        music.Volume = volume;
        music.Play();
    }

    /// <summary>
    /// Plays once and does not bring the music back; that takes another call such as
    /// playGameplaySound, as Revive makes. A null volume keeps the current one: after gameplay
    /// music at 0.4, the completion jingle also plays at 0.4.
    /// </summary>
    void PlayJingle(AudioClip? clip, float? volume)
    {
        var music = SoundManager_BgSoundeSource;
        if (music == null || clip == null)
            return;
        music.Loop = false;
        music.Clip = clip;
        if (volume is { } v)
            music.Volume = v;
        music.Play();
    }
}

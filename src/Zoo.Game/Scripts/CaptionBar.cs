using Zoo.Engine.Audio;
using Zoo.Engine.UI;

namespace Zoo.Game.Scripts;

// Captions for the sounds that carry meaning: a short line near the bottom for a few seconds, above the cards,
// while the desktop's caption setting is on (unless chosen, whenever nothing can be heard). Cues that come
// together (the happy animal and the applause) share the line. The scene builds its look (CaptionView).
public sealed class CaptionBar : Behaviour
{
    public const float ShowSeconds = 3f;
    public const string WrongFood = "Grr! Wrong food";
    public const string CageOpened = "Cage opened!";
    public const string RingPassed = "Through the ring!";
    public const string CourseDone = "Course complete!";
    const float TogetherSeconds = 0.5f;

    static readonly HostSlot<CaptionBar> current = new();

    public Text? Line;
    public GameObject? Plate;
    float shownFor = float.MaxValue;

    // The line on screen now, or null.
    public static string? Shown => current.Value is { } bar && bar.Plate is { ActiveSelf: true } ? bar.Line?.Value : null;

    public static void Say(string line)
    {
        if (current.Value is not { } bar || !bar.IsAlive() || bar.Line == null) return;
        if (!DesktopSettings.Running.Captions(AudioListener.Audible)) return;
        var together = bar.shownFor < TogetherSeconds && bar.Plate is { ActiveSelf: true };
        // The same cue twice at once (a panel shown again in the same moment) is one caption.
        if (together && bar.Line.Value.Contains(line, StringComparison.Ordinal)) return;
        bar.Line.Value = together ? bar.Line.Value + "  " + line : line;
        bar.shownFor = 0f;
        bar.Plate?.SetActive(true);
    }

    protected override void Awake() => current.Value = this;

    protected override void OnDestroy()
    {
        if (current.Value == this) current.Value = null;
    }

    // Real time, so that a caption over a paused level still goes.
    protected override void Update()
    {
        if (Plate is not { ActiveSelf: true }) return;
        shownFor += Time.UnscaledDeltaTime;
        if (shownFor >= ShowSeconds) Plate.SetActive(false);
    }
}

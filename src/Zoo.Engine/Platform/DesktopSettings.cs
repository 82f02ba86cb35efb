namespace Zoo.Engine.Platform;

// The desktop's own settings (window, comfort, controls, UI size), kept in the preference store beside the
// game's progress under keys of their own, as "RunInBackground" is, so they last across runs and are written
// with the rest. A missing key reads 0, which here always means the default.
public sealed class DesktopSettings
{
    public const string FullScreenKey = "DesktopFullScreen";
    public const string WindowWidthKey = "DesktopWindowWidth";
    public const string WindowHeightKey = "DesktopWindowHeight";
    public const string VSyncKey = "DesktopVSync";
    public const string CameraShakeKey = "DesktopCameraShake";
    public const string CaptionsKey = "DesktopCaptions";
    public const string UiScaleKey = "DesktopUiScale";
    public const string MouseSensitivityKey = "DesktopMouseSensitivity";
    public const string KeySensitivityKey = "DesktopKeySensitivity";
    public const string PadSensitivityKey = "DesktopPadSensitivity";
    public const string InvertXKey = "DesktopInvertX";
    public const string InvertYKey = "DesktopInvertY";
    public const string KeyBindingPrefix = "DesktopKey.";

    // The sizes the settings card offers for the window.
    public static readonly (int Width, int Height)[] WindowSizes = [(800, 600), (1024, 768), (1280, 720), (1600, 900), (1920, 1080)];

    public const int MinUiScale = 80;
    public const int MaxUiScale = 150;
    public const float MinSensitivity = 0.25f;
    public const float MaxSensitivity = 3f;

    // Tri-state keys: 0 the default, 1 on, 2 off.
    const int On = 1;
    const int Off = 2;

    readonly PreferenceStore prefs;

    // The running host's.
    public static DesktopSettings Running => GameHost.Running.Desktop;

    public DesktopSettings(PreferenceStore prefs) => this.prefs = prefs;

    public bool FullScreen
    {
        get => Flag(FullScreenKey, false);
        set => SetFlag(FullScreenKey, value);
    }

    // 0 x 0 until a size is chosen.
    public (int Width, int Height) WindowSize
    {
        get => (prefs.GetInt(WindowWidthKey), prefs.GetInt(WindowHeightKey));
        set
        {
            Set(WindowWidthKey, value.Width);
            Set(WindowHeightKey, value.Height);
        }
    }

    // Off by default: the frame pacer holds 60 frames a second either way.
    public bool VSync
    {
        get => Flag(VSyncKey, false);
        set => SetFlag(VSyncKey, value);
    }

    public bool CameraShake
    {
        get => Flag(CameraShakeKey, true);
        set => SetFlag(CameraShakeKey, value);
    }

    // Unless chosen, captions show when no sound can be heard.
    public bool Captions(bool audible) => Flag(CaptionsKey, !audible);

    public void SetCaptions(bool on) => SetFlag(CaptionsKey, on);

    // Per cent of the normal UI size.
    public int UiScale
    {
        get => prefs.GetInt(UiScaleKey) is var p and > 0 ? Math.Clamp(p, MinUiScale, MaxUiScale) : 100;
        set => Set(UiScaleKey, Math.Clamp(value, MinUiScale, MaxUiScale));
    }

    public float MouseSensitivity
    {
        get => Sensitivity(MouseSensitivityKey);
        set => SetSensitivity(MouseSensitivityKey, value);
    }

    public float KeySensitivity
    {
        get => Sensitivity(KeySensitivityKey);
        set => SetSensitivity(KeySensitivityKey, value);
    }

    public float PadSensitivity
    {
        get => Sensitivity(PadSensitivityKey);
        set => SetSensitivity(PadSensitivityKey, value);
    }

    public bool InvertX
    {
        get => Flag(InvertXKey, false);
        set => SetFlag(InvertXKey, value);
    }

    public bool InvertY
    {
        get => Flag(InvertYKey, false);
        set => SetFlag(InvertYKey, value);
    }

    // The physical key code stored for an action's key, 0 when it keeps its default.
    public int KeyCode(string action) => prefs.GetInt(KeyBindingPrefix + action);

    public void SetKeyCode(string action, int code) => Set(KeyBindingPrefix + action, code);

    float Sensitivity(string key) =>
        prefs.GetFloat(key) is var s and > 0f ? Math.Clamp(s, MinSensitivity, MaxSensitivity) : 1f;

    void SetSensitivity(string key, float value) => prefs.SetFloat(key, Math.Clamp(value, MinSensitivity, MaxSensitivity));

    bool Flag(string key, bool unchosen) => prefs.GetInt(key) switch
    {
        On => true,
        Off => false,
        _ => unchosen,
    };

    void SetFlag(string key, bool on) => Set(key, on ? On : Off);

    void Set(string key, int value) => prefs.SetInt(key, value);
}

namespace Zoo.Engine.Rendering;

// The sky behind everything: zenith at the top of the view, horizon at the middle (also the fog colour).
public readonly record struct SkyGradient(Color Zenith, Color Horizon)
{
    public static readonly SkyGradient Daylight = new(new Color(0.36f, 0.62f, 0.93f), new Color(0.82f, 0.91f, 0.98f));
}

using Zoo.Engine.Rendering;

namespace Zoo.Engine.UI.Contrast;

// One text or icon as laid out now: its worst ratio over its sample points and the world colours, what it needs.
public readonly record struct ContrastReading(Graphic Graphic, string What, float Ratio, float Required, Color Ink, Color Behind)
{
    public bool Passes => Ratio >= Required;

    public override string ToString() =>
        $"{What} on '{Graphic.GameObject.Name}': {Ratio:0.00}:1 (needs {Required:0.0}), ink {Hex(Ink)} on {Hex(Behind)}";

    static string Hex(Color c) => $"#{c.R8:X2}{c.G8:X2}{c.B8:X2}";
}

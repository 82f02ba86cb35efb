using System.Numerics;

namespace Zoo.Engine.UI;

// The size a text takes at a font size, in the same unit as the size. The desktop plugs in its font's metrics.
public interface ITextMeasurer
{
    Vector2 Measure(string text, float fontSize);
}

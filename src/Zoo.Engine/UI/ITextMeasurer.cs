using System.Numerics;

namespace Zoo.Engine.UI;

// The size a text takes at a font size, in the same unit as the size. The desktop plugs in its font's metrics.
public interface ITextMeasurer
{
    Vector2 Measure(string text, float fontSize);

    // The same for a piece of a text; fitting a label measures its lines in place this way.
    Vector2 Measure(ReadOnlySpan<char> text, float fontSize) => Measure(text.ToString(), fontSize);
}

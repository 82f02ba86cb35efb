using System.Buffers;
using System.Numerics;

namespace Zoo.Engine.UI;

// A label. Long texts wrap at word boundaries to the rectangle's width; with best fit (the default) a text that
// would still overflow is drawn smaller, down to MinFontSize, so labels never spill out of their boxes.
// Sizes are in canvas units. Painters draw DisplayValue, the wrapped text, one line per '\n'.
public sealed class Text : Graphic
{
    string fittedText = "";
    float fittedSize = -1f;
    float fittedMin = -1f;
    Vector2 fittedBox;
    ITextMeasurer? fittedWith;
    string value = "";

    public Text() => RaycastTarget = false;

    public string Value
    {
        get => value;
        set => this.value = value ?? "";
    }
    public float FontSize { get; set; } = 32f;
    public float MinFontSize { get; set; } = 10f;
    public bool BestFit { get; set; } = true;
    public bool WordWrap { get; set; } = true;
    public string DisplayValue { get; private set; } = "";
    public TextAlignment Alignment { get; set; } = TextAlignment.MiddleCenter;

    public float ResolvedFontSize { get; private set; }
    public float PixelFontSize { get; private set; }

    public override UiElementKind Kind => UiElementKind.Text;

    internal override void AfterLayout(UiSystem ui, float pixelsPerUnit)
    {
        var box = ScreenRect.Size;
        var measurer = ui.TextMeasurer;
        var min = BestFit ? MathF.Min(MinFontSize, FontSize) : FontSize;
        if (!ReferenceEquals(Value, fittedText) || FontSize != fittedSize || min != fittedMin || box != fittedBox || measurer != fittedWith)
        {
            (ResolvedFontSize, DisplayValue) = Fit(measurer, box, pixelsPerUnit, min);
            fittedText = Value;
            fittedSize = FontSize;
            fittedMin = min;
            fittedBox = box;
            fittedWith = measurer;
        }
        PixelFontSize = ResolvedFontSize * pixelsPerUnit;
    }

    // Measures in window pixels, where the desktop's real font metrics apply; shrinks a unit at a time. Each size
    // is wrapped into one borrowed buffer, and only the wrapping chosen becomes a string.
    (float Size, string Lines) Fit(ITextMeasurer measurer, Vector2 box, float scale, float min)
    {
        var size = FontSize;
        var buffer = ArrayPool<char>.Shared.Rent(Math.Max(1, Value.Length));
        try
        {
            while (true)
            {
                var wrapped = WordWrap ? TextWrapper.Wrap(Value, measurer, size * scale, box.X, buffer) : -1;
                var lines = wrapped < 0 ? Value.AsSpan() : buffer.AsSpan(0, wrapped);
                var needed = measurer.Measure(lines, size * scale);
                if ((needed.X <= box.X && needed.Y <= box.Y) || size <= min) return (size, wrapped < 0 ? Value : new string(lines));
                size = MathF.Max(min, size - 1f);
            }
        }
        finally
        {
            ArrayPool<char>.Shared.Return(buffer);
        }
    }
}

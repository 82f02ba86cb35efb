using Zoo.Engine.Rendering;

namespace Zoo.Engine.UI;

// A coloured rectangle, or a picture tinted by the colour, optionally filled only in part.
public sealed class Image : Graphic
{
    float fillAmount = 1f;

    public Picture? Picture { get; set; }
    public FillMethod FillMethod { get; set; }
    public bool PreserveAspect { get; set; }

    // A shade or backdrop behind a screen: drawn over the whole window even where its canvas leaves room for a
    // keep-out area, while its children are laid out in that room.
    public bool CoversWindow { get; set; }

    // Panels are drawn with rounded corners of this radius (canvas units) and a drop shadow.
    public bool IsPanel { get; set; }
    public float CornerRadius { get; set; }
    public bool Shadow { get; set; }

    public float FillAmount
    {
        get => fillAmount;
        set => fillAmount = Math.Clamp(value, 0f, 1f);
    }

    public override UiElementKind Kind => Selectable switch
    {
        Button => UiElementKind.Button,
        Slider => UiElementKind.Slider,
        _ => IsPanel ? UiElementKind.Panel : UiElementKind.Image,
    };
}

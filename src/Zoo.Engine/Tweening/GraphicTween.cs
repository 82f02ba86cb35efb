/*
 * Animates an image's fill amount or a graphic's colour, depending on which constructor made it.
 * The start value is read at construction, so later outside changes do not move the starting point
 * and are overwritten by the next Evaluate.
 */
using Zoo.Engine.Rendering;
using Zoo.Engine.UI;

namespace Zoo.Engine.Tweening;

// A fill amount or a colour of a UI graphic; it dies with the graphic.
public sealed class GraphicTween : Tween
{
    readonly Graphic target;
    readonly float fromFill;
    readonly float toFill;
    readonly Color fromColor;
    readonly Color toColor;
    readonly bool fill;

    internal GraphicTween(Image image, float toFill, float duration) : base(image.GameObject, duration)
    {
        target = image;
        fromFill = image.FillAmount;
        this.toFill = toFill;
        fill = true;
    }

    internal GraphicTween(Graphic graphic, Color toColor, float duration) : base(graphic.GameObject, duration)
    {
        target = graphic;
        fromColor = graphic.Color;
        this.toColor = toColor;
    }

    protected override bool TargetAlive => target.IsAlive();

    /// <summary>
    /// Matches the graphic as well as its GameObject, so the tween can be found through either.
    /// </summary>
    internal override bool IsTargetOf(object candidate) => ReferenceEquals(candidate, target) || ReferenceEquals(candidate, target.GameObject);

    protected override void Evaluate(float progress)
    {
        var eased = Eased(progress);
        // The cast holds because only the Image constructor sets fill. The mix is not clamped
        // here, so an overshooting ease passes on values beyond toFill.
        if (fill) ((Image)target).FillAmount = fromFill + (toFill - fromFill) * eased;
        else target.Color = Color.LerpUnclamped(fromColor, toColor, eased);
    }
}

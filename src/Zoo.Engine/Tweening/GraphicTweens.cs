/*
 * Extension methods that create fill and colour tweens for a graphic, and kill those aimed at it
 * through the Tweens of its host.
 */
using Zoo.Engine.Rendering;
using Zoo.Engine.UI;

namespace Zoo.Engine.Tweening;

public static class GraphicTweens
{
    public static Tween FillTo(this Image image, float fillAmount, float duration) => new GraphicTween(image, fillAmount, duration);

    public static Tween ColorTo(this Graphic graphic, Color color, float duration) => new GraphicTween(graphic, color, duration);

    public static int KillTweens(this Graphic graphic, bool complete = false) => graphic.GameObject.World.Host.Tweens.Kill(graphic, complete);
}

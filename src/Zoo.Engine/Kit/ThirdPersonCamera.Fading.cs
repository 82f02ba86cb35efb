using System.Numerics;
using Zoo.Engine.Core;

namespace Zoo.Engine.Kit;

// Thin or leafy things between the camera and the target's head, middle or feet, or right beside the camera where
// they would fill the view, fade out, and back in once clear.
public sealed partial class ThirdPersonCamera
{
    public float FadedOpacity { get; set; } = 0.3f;
    public float FadeTime { get; set; } = 0.2f;
    public float NearFade { get; set; } = 2f;

    void FadeBlockers(Transform target)
    {
        var things = Host.Kit.SeeThroughs;
        if (things.Count == 0) return;
        var eye = Transform.Position;
        var feet = target.Position + Vector3.UnitY * FeetHeight;
        var middle = target.Position + Vector3.UnitY * (TargetHeight * 0.5f);
        var head = target.Position + Vector3.UnitY * TargetHeight;
        var region = new Physics.Aabb(Vector3.Min(eye, feet), Vector3.Max(eye, head)).Inflated(NearFade);
        var step = FadeTime > 0f ? GameObject.World.Clock.UnscaledDeltaTime / FadeTime * (1f - FadedOpacity) : 1f;
        for (var i = 0; i < things.Count; i++)
        {
            var thing = things[i];
            var blocks = thing.Touches(region) && thing.InTheWay(eye, head, middle, feet, NearFade);
            var goal = blocks ? FadedOpacity : 1f;
            if (thing.Opacity != goal) thing.SetOpacity(GameMath.MoveTowards(thing.Opacity, goal, step));
        }
    }
}

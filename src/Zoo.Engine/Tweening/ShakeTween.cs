using System.Numerics;
using Zoo.Engine.Core;

namespace Zoo.Engine.Tweening;

// Visits vibrato x duration (at least 2) random offsets from the local start position, then returns to it.
// Each offset points away from the last one, turned by up to the randomness angle; with fade-out the strength
// falls to zero across the shake. The ease applies to each leg between two offsets.
public sealed class ShakeTween : TransformTween
{
    readonly Vector3 origin;
    readonly Vector3[] points;
    readonly bool snapping;

    internal ShakeTween(Transform target, float duration, float strength, int vibrato, float randomness, bool snapping, bool fadeOut)
        : base(target, duration)
    {
        origin = target.LocalPosition;
        this.snapping = snapping;
        var visits = Math.Max(2, (int)(vibrato * duration));
        points = new Vector3[visits + 2];
        points[0] = Vector3.Zero;
        var random = target.GameObject.World.Random;
        var direction = random.OnUnitSphere();
        for (var i = 0; i < visits; i++)
        {
            if (i > 0) direction = Turn(random, -direction, randomness);
            var reach = fadeOut ? strength * (visits - i) / visits : strength;
            points[i + 1] = direction * reach;
        }
        points[^1] = Vector3.Zero;
    }

    public int Visits => points.Length - 2;

    // What the shake last added to its start position; a camera that places itself after tweens adds it again.
    internal Vector3 Offset { get; private set; }

    protected override void Evaluate(float progress)
    {
        var legs = points.Length - 1;
        var at = progress * legs;
        var leg = Math.Min((int)at, legs - 1);
        var within = Eased(at - leg);
        var p = origin + Vector3.Lerp(points[leg], points[leg + 1], within);
        if (snapping) p = TweenMath.Round(p);
        Offset = p - origin;
        Target.LocalPosition = p;
    }

    // Turns a unit direction by a random angle up to maxDegrees about a random axis square to it.
    static Vector3 Turn(Random random, Vector3 direction, float maxDegrees)
    {
        var axis = Vector3.Cross(direction, random.OnUnitSphere());
        if (axis.LengthSquared() < 1e-8f) axis = Vector3.Cross(direction, MathF.Abs(direction.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX);
        var angle = random.Range(0f, maxDegrees) * GameMath.Deg2Rad;
        return Vector3.Normalize(Vector3.Transform(direction, Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), angle)));
    }
}

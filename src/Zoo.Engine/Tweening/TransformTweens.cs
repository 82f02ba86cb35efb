using System.Numerics;
using Zoo.Engine.Core;

namespace Zoo.Engine.Tweening;

// Start values are taken when the tween is created; the default ease is quadratic ease-out.
public static class TransformTweens
{
    public static Tween MoveTo(this Transform target, Vector3 position, float duration, bool snapping = false) =>
        MoveTween.Start(target, position, duration, local: false, snapping);

    public static Tween LocalMoveTo(this Transform target, Vector3 position, float duration, bool snapping = false) =>
        MoveTween.Start(target, position, duration, local: true, snapping);

    // To world Euler angles in degrees, each component the short way.
    public static Tween RotateTo(this Transform target, Vector3 eulerAngles, float duration) =>
        RotateTween.Start(target, eulerAngles, duration, local: false);

    public static Tween LocalRotateTo(this Transform target, Vector3 eulerAngles, float duration) =>
        RotateTween.Start(target, eulerAngles, duration, local: true);

    public static Tween ScaleTo(this Transform target, float uniformScale, float duration) =>
        ScaleTween.Start(target, new Vector3(uniformScale), duration);

    public static Tween ScaleTo(this Transform target, Vector3 scale, float duration) =>
        ScaleTween.Start(target, scale, duration);

    public static Tween JumpTo(this Transform target, Vector3 position, float jumpHeight, int jumps, float duration, bool snapping = false) =>
        JumpTween.Start(target, position, jumpHeight, jumps, duration, snapping);

    // Randomness is in degrees (0..180); the shake ends where it started.
    public static ShakeTween ShakePosition(this Transform target, float duration, float strength = 1f, int vibrato = 10,
        float randomness = 90f, bool snapping = false, bool fadeOut = true) =>
        new(target, duration, strength, vibrato, randomness, snapping, fadeOut);

    // Stops every tween on the transform; with complete, they jump to their end and run their completion.
    public static int KillTweens(this Transform target, bool complete = false) =>
        target.GameObject.World.Host.Tweens.Kill(target, complete);
}

using System.Globalization;
using Zoo.Engine.Animation;
using Zoo.Engine.Physics;
using Zoo.Engine.Tweening;

namespace Zoo.Game;

// Rides in front of the animal on the cart ride: a cart it touches flies off in a high arc to the landing point.
public sealed class Tindle_DesTrigger : Behaviour
{
    public Transform? targetpos;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.GameObject.CompareTag("Desturctbles")) Hit(other);
    }

    public void Hit(Collider obj)
    {
        var rides = Tindle_AnimalLevelManger.Instance!;
        rides.animalController?.GetComponentInChildren<IAnimationPlayer>()?.Play("Throw");
        // The player may turn the shake off for comfort; the cart still flies.
        if (DesktopSettings.Running.CameraShake) rides.animalcamera?.Transform.ShakePosition(0.5f, 0.5f, 10, 90f, false, true);
        var target = obj.Transform;
        var push = VectorMath.Normalize(target.Position - Transform.Position) * 6f;
        Log.Info("hit");
        Log.Info("pos" + Format(push));
        target.JumpTo(targetpos!.Position, 8f, 1, 5f, false);
    }

    static string Format(Vector3 v) => string.Create(CultureInfo.InvariantCulture, $"({v.X:F2}, {v.Y:F2}, {v.Z:F2})");
}

namespace Zoo.Game;

// Closes a fixed share of the distance each frame, so it is frame-rate dependent by design.
public sealed class Tindle_CameraFollow : Behaviour
{
    public Transform? target;
    public float smoothSpeed = 0.125f;
    public Vector3 offset;

    protected override void LateUpdate()
    {
        if (target == null || !target.GameObject.IsAlive()) return;
        var desired = target.Position + offset;
        Transform.Position += (desired - Transform.Position) * GameMath.Clamp01(smoothSpeed);
        Transform.LookAt(target.Position);
    }
}

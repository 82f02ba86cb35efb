using System.Numerics;
using Zoo.Engine.Core;
using Zoo.Engine.Input;

namespace Zoo.Engine.Kit;

// Follows its main target from behind and above. It turns only when the player turns it (a drag of the pointer
// that nothing else owns, Q and E, a pad's right stick), or slowly re-centres behind a target walking forward;
// locked, it ignores the player and swings back behind the target. It never comes nearer the target's middle
// than the distance at which the whole target fits in its view: where something solid is in the way it rises
// and looks down instead, and only with no room at any height does it swing round to the nearest side with
// room. Thin or leafy things (SeeThrough) never push it in; they fade while they stand between. Given a subject
// (a ride's next ring), it swings to look past the target at it whenever the player has not turned it for a
// moment. It places itself after the tweens have run, so a position shake on its own object is added on top.
[UpdateOrder(UpdateOrder.Camera)]
public sealed partial class ThirdPersonCamera : Behaviour
{
    float yawVelocity;
    Vector3 lastTargetPosition;
    bool hasLastTarget;
    float sinceTurn = float.PositiveInfinity;

    public Transform? MainTarget { get; private set; }
    public Vector3 FollowPosition { get; private set; }
    public float Distance { get; set; } = 4f;
    public float Height { get; set; } = 1.6f;
    public float Yaw { get; set; }
    public float Pitch { get; set; } = 15f;
    public float MinPitch { get; set; } = -10f;
    public float MaxPitch { get; set; } = 60f;
    public float DragDegreesPerPixel { get; set; } = 0.25f;
    public float KeyDegreesPerSecond { get; set; } = 120f;
    public float LockSmoothTime { get; set; } = 0.15f;
    public bool LockCamera { get; set; }
    // Walking forward, the view swings behind the walker with this time constant; beyond the cone it stays put.
    public float RecentreTime { get; set; } = 2f;
    public float RecentreCone { get; set; } = 30f;
    public float RecentreMinSpeed { get; set; } = 0.5f;
    // A second thing to keep in view beyond the target, and how the view swings to it once the player lets go.
    public Transform? Subject { get; set; }
    public float SubjectTime { get; set; } = 0.8f;
    public float SubjectHold { get; set; } = 1.5f;

    public void SetMainTarget(Transform? target)
    {
        MainTarget = target;
        yawVelocity = 0f;
        ResetPlacement();
        hasLastTarget = false;
        if (target != null) Yaw = target.EulerAngles.Y;
    }

    protected override void LateUpdate()
    {
        var target = MainTarget;
        if (target == null || !target.GameObject.IsAlive()) return;
        var dt = GameObject.World.Clock.UnscaledDeltaTime;
        if (LockCamera)
        {
            FollowBehind(target, dt);
        }
        else
        {
            var turn = ReadTurn(dt);
            Yaw += turn.X;
            Pitch += turn.Y;
            sinceTurn = turn == Vector2.Zero ? sinceTurn + dt : 0f;
            if (turn == Vector2.Zero && Subject != null && Subject.GameObject.IsAlive()) FaceSubject(target, Subject, dt);
            else if (turn == Vector2.Zero) Recentre(target, dt);
        }
        lastTargetPosition = target.Position;
        hasLastTarget = true;
        Place(target, dt);
        FadeBlockers(target);
    }

    // The player's turn this frame in degrees (yaw, pitch), from every device; settings that scale or invert
    // the turn belong here and nowhere else.
    Vector2 ReadTurn(float dt)
    {
        var input = Host.Input;
        var pointer = input.Pointer;
        var tuning = Host.Desktop;
        var turn = Vector2.Zero;
        if (pointer.IsDown && !pointer.WentDown && input.PointerOwner == null)
            turn += pointer.Delta * DragDegreesPerPixel * tuning.MouseSensitivity;
        var keys = (input.GetKey(Key.E) ? 1f : 0f) - (input.GetKey(Key.Q) ? 1f : 0f);
        turn.X += (keys * tuning.KeySensitivity + input.Look.X * tuning.PadSensitivity) * KeyDegreesPerSecond * dt;
        turn.Y -= input.Look.Y * tuning.PadSensitivity * KeyDegreesPerSecond * 0.5f * dt;
        if (tuning.InvertX) turn.X = -turn.X;
        if (tuning.InvertY) turn.Y = -turn.Y;
        return turn;
    }

    void FollowBehind(Transform target, float dt)
    {
        Yaw = GameMath.SmoothDampAngle(Yaw, target.EulerAngles.Y, ref yawVelocity, LockSmoothTime, float.PositiveInfinity, dt);
    }

    // Only a walk roughly away from the camera pulls it round; walking sideways or back leaves the view alone.
    void Recentre(Transform target, float dt)
    {
        if (!hasLastTarget || dt <= 0f) return;
        var moved = target.Position - lastTargetPosition;
        moved.Y = 0f;
        if (moved.Length() < RecentreMinSpeed * dt) return;
        var heading = MathF.Atan2(moved.X, moved.Z) * GameMath.Rad2Deg;
        var off = GameMath.DeltaAngle(Yaw, heading);
        if (MathF.Abs(off) > RecentreCone) return;
        Yaw += off * (1f - MathF.Exp(-dt / RecentreTime));
    }

    // Behind the target on the line from it to the subject, so both are in view, the subject beyond.
    void FaceSubject(Transform target, Transform subject, float dt)
    {
        if (sinceTurn < SubjectHold) return;
        var way = subject.Position - target.Position;
        way.Y = 0f;
        if (way.Length() < 1f) return;
        var heading = MathF.Atan2(way.X, way.Z) * GameMath.Rad2Deg;
        Yaw += GameMath.DeltaAngle(Yaw, heading) * (1f - MathF.Exp(-dt / SubjectTime));
    }

    protected override void OnCloned()
    {
        sinceTurn = float.PositiveInfinity;
        yawVelocity = 0f;
        hasLastTarget = false;
        ResetPlacement();
    }
}

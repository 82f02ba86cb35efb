using System.Numerics;
using Zoo.Engine.Core;

namespace Zoo.Engine.Physics;

// Moves its object and the colliders below it. Kinematic bodies move only where they are told and push
// nothing aside; dynamic ones fall, take forces and come to rest on what they meet.
public sealed class Rigidbody : Behaviour
{
    float mass = 1f;
    Vector3? pendingPosition;
    Quaternion? pendingRotation;

    public float Mass
    {
        get => mass;
        set => mass = value > 0 ? value : throw new ArgumentOutOfRangeException(nameof(value), value, "mass must be positive");
    }

    public bool UseGravity { get; set; } = true;
    public bool IsKinematic { get; set; }
    public Vector3 Velocity { get; set; }
    public float Drag { get; set; }

    // True when the last physics step left the body standing on something.
    public bool IsGrounded { get; internal set; }
    public Vector3 GroundNormal { get; internal set; }

    // A body that walks the navigation map (a character's) rather than standing in its way.
    internal bool IsAgent;
    internal Vector3 PendingAcceleration;
    internal PhysicsWorld? Owner;
    // The colliders that move with this body, as of the last sync: a step visits these, not every moving one.
    internal readonly List<Collider> OwnColliders = new();

    // A move not yet carried out is what later moves build on, so several moves between two steps add up.
    public Vector3 Position => pendingPosition ?? Transform.Position;
    public Quaternion Rotation => pendingRotation ?? Transform.Rotation;

    public void MovePosition(Vector3 position) => pendingPosition = position;
    public void MoveRotation(Quaternion rotation) => pendingRotation = rotation;

    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force)
    {
        switch (mode)
        {
            case ForceMode.Force: PendingAcceleration += force / mass; break;
            case ForceMode.Acceleration: PendingAcceleration += force; break;
            case ForceMode.Impulse: Velocity += force / mass; break;
            case ForceMode.VelocityChange: Velocity += force; break;
        }
    }

    internal Vector3? TakePendingPosition()
    {
        var p = pendingPosition;
        pendingPosition = null;
        return p;
    }

    internal Quaternion? TakePendingRotation()
    {
        var r = pendingRotation;
        pendingRotation = null;
        return r;
    }

    protected override void OnEnable() => Host.Physics.Add(this);
    protected override void OnDisable() => Owner?.Remove(this);

    protected override void OnCloned()
    {
        Owner = null;
        OwnColliders.Clear();
        pendingPosition = null;
        pendingRotation = null;
        PendingAcceleration = default;
        IsGrounded = false;
    }
}

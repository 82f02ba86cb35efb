using System.Numerics;
using Zoo.Engine.Core;

namespace Zoo.Engine.Physics;

// A shape on its object's layer. It takes part in the world only while its object is shown and it is enabled.
public abstract class Collider : Behaviour
{
    Vector3 center;
    bool isTrigger;

    public Vector3 Center { get => center; set { center = value; Invalidate(); } }
    public bool IsTrigger { get => isTrigger; set { isTrigger = value; Invalidate(); } }
    public int Layer => GameObject.Layer;
    public Rigidbody? AttachedRigidbody { get; internal set; }

    // World-space bounds as of the last physics sync.
    public Aabb Bounds => CachedBounds;

    internal PhysicsWorld? Owner;
    internal int Id = -1;
    internal int Slot = -1;
    internal int SyncedVersion = -1;
    internal int QueryStamp;
    internal WorldShape Shape;
    internal Aabb CachedBounds;
    internal GridFootprint Footprint;

    internal abstract WorldShape ComputeShape();

    public Vector3 ClosestPoint(Vector3 point) => ShapeMath.ClosestPoint(Shape, point);

    protected void Invalidate()
    {
        SyncedVersion = -1;
        Owner?.MarkDirty();
    }

    protected override void OnEnable() => Host.Physics.Add(this);
    protected override void OnDisable() => Owner?.Remove(this);

    protected override void OnCloned()
    {
        Owner = null;
        Id = Slot = SyncedVersion = -1;
        AttachedRigidbody = null;
        Footprint = default;
    }

    internal static float MaxAbs(float a, float b) => MathF.Max(MathF.Abs(a), MathF.Abs(b));
}

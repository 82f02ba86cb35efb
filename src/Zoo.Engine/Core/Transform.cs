/*
 * Places an object relative to its parent and computes world values by walking up the Parent chain
 * on each read. World setters convert into parent space and write through the local properties,
 * which stamp a new Version. SetParent keeps Parent and the children lists in step, then notifies
 * the GameObject. Matrices act on row vectors, so they multiply from local to parent, while
 * quaternions put the parent on the left.
 */
using System.Numerics;

namespace Zoo.Engine.Core;

// Local placement is the truth; world placement is derived through the parents on demand.
public sealed class Transform
{
    readonly List<Transform> children = new();
    Vector3 localPosition;
    Quaternion localRotation = Quaternion.Identity;
    Vector3 localScale = Vector3.One;
    // Shared by every host, so hosts on parallel threads draw from it atomically.
    static int versionCounter;

    // Stamped from one counter on every local change or re-parenting, so a cache of world placement (the
    // physics broad phase) can tell whether anything up its chain moved without redoing the matrices.
    internal int Version { get; private set; }

    /// <summary>
    /// Highest stamp from here to the root. With own stamp 5, parent 9 and grandparent 7 it is 9; a
    /// change to any of the three draws a larger number from the shared counter, so the result
    /// changes too.
    /// </summary>
    internal int ChainVersion
    {
        get
        {
            var max = Version;
            for (var p = Parent; p != null; p = p.Parent)
                if (p.Version > max) max = p.Version;
            return max;
        }
    }

    void Touch() => Version = Interlocked.Increment(ref versionCounter);

    internal Transform(GameObject owner) => GameObject = owner;

    public GameObject GameObject { get; }
    public Transform? Parent { get; private set; }
    public int ChildCount => children.Count;
    public Transform GetChild(int index) => children[index];
    internal List<Transform> Children => children;

    public Vector3 LocalPosition { get => localPosition; set { localPosition = value; Touch(); } }
    /// <summary>
    /// Normalising stops rounding errors from piling up over repeated turns.
    /// </summary>
    public Quaternion LocalRotation { get => localRotation; set { localRotation = Quaternion.Normalize(value); Touch(); } }
    public Vector3 LocalScale { get => localScale; set { localScale = value; Touch(); } }

    public Vector3 LocalEulerAngles
    {
        get => Euler.ToEuler(localRotation);
        set => LocalRotation = Euler.ToQuaternion(value);
    }

    public Vector3 Position
    {
        get => Parent == null ? localPosition : Vector3.Transform(localPosition, Parent.LocalToWorld);
        set => LocalPosition = Parent == null ? value : Parent.InverseTransformPoint(value);
    }

    public Quaternion Rotation
    {
        get => Parent == null ? localRotation : Parent.Rotation * localRotation;
        // World rotation is parent * local, so local is the parent's inverse * world.
        set => LocalRotation = Parent == null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    public Vector3 EulerAngles
    {
        get => Euler.ToEuler(Rotation);
        set => Rotation = Euler.ToQuaternion(value);
    }

    /// <summary>
    /// A per-axis product that leaves rotation out, so it cannot express the skew a rotated child
    /// gets under an unevenly scaled parent.
    /// </summary>
    public Vector3 LossyScale => Parent == null ? localScale : Parent.LossyScale * localScale;

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);
    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);
    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public Matrix4x4 LocalMatrix =>
        Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation) *
        Matrix4x4.CreateTranslation(localPosition);

    public Matrix4x4 LocalToWorld => Parent == null ? LocalMatrix : LocalMatrix * Parent.LocalToWorld;

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);
    /// <summary>
    /// Uses rotation only: the vector's length is kept, and position and scale have no effect.
    /// </summary>
    public Vector3 TransformDirection(Vector3 local) => Vector3.Transform(local, Rotation);
    public Vector3 InverseTransformDirection(Vector3 world) => Vector3.Transform(world, Quaternion.Inverse(Rotation));

    public Vector3 InverseTransformPoint(Vector3 world)
    {
        Matrix4x4.Invert(LocalToWorld, out var inverse);
        return Vector3.Transform(world, inverse);
    }

    public void Rotate(Vector3 eulerDegrees, Space space = Space.Self)
    {
        var turn = Euler.ToQuaternion(eulerDegrees);
        // The right-hand factor applies first, so a turn on the right is about the object's own
        // axes and one on the left about the world's.
        if (space == Space.Self) LocalRotation = localRotation * turn;
        else Rotation = turn * Rotation;
    }

    public void LookAt(Vector3 worldPoint)
    {
        var direction = worldPoint - Position;
        // At less than about 1e-6 units there is no usable direction, so the rotation stays as it
        // is.
        if (direction.LengthSquared() < 1e-12f) return;
        Rotation = Euler.LookRotation(direction);
    }

    public void SetParent(Transform? parent, bool worldPositionStays = true)
    {
        if (parent == Parent) return;
        // Starts at the new parent itself, so parenting to oneself is refused as well, and throws
        // before anything has changed.
        for (var p = parent; p != null; p = p.Parent)
            if (p == this) throw new InvalidOperationException($"'{GameObject.Name}' cannot become its own descendant");

        // Read before the links change, because all four values depend on the old parent.
        var wasActive = GameObject.ActiveInHierarchy;
        var position = Position;
        var rotation = Rotation;
        var scale = LossyScale;

        Parent?.children.Remove(this);
        Parent = parent;
        parent?.children.Add(this);
        // Needed even when no local value is written below, since a new parent alone moves the
        // object in the world.
        Touch();

        if (worldPositionStays)
        {
            Position = position;
            Rotation = rotation;
            var parentScale = parent?.LossyScale ?? Vector3.One;
            // Writes the field directly; the Position and Rotation setters above have already
            // stamped this change. A world scale of 2 under a parent scale of 4 gives a local
            // scale of 0.5.
            localScale = new Vector3(Divide(scale.X, parentScale.X), Divide(scale.Y, parentScale.Y), Divide(scale.Z, parentScale.Z));
        }
        GameObject.OnParentChanged(wasActive);
    }

    /// <summary>
    /// A parent axis scaled to nearly zero cannot be undone, so the value is kept instead of
    /// becoming infinite.
    /// </summary>
    static float Divide(float a, float b) => MathF.Abs(b) < 1e-12f ? a : a / b;

    /// <summary>
    /// Looks at direct children only and returns the first match in child order, or null.
    /// </summary>
    public Transform? Find(string name)
    {
        foreach (var child in children)
            if (child.GameObject.Name == name) return child;
        return null;
    }
}

/*
 * Builds a world box from size, centre and transform, with signs dropped: size 2 under scale -3
 * gives a half extent of 3.
 */
using System.Numerics;

namespace Zoo.Engine.Physics;

public sealed class BoxCollider : Collider
{
    Vector3 size = Vector3.One;

    public Vector3 Size { get => size; set { size = value; Invalidate(); } }

    internal override WorldShape ComputeShape()
    {
        var t = Transform;
        var scale = Vector3.Abs(t.LossyScale);
        return WorldShape.Box(t.TransformPoint(Center), t.Rotation, Vector3.Abs(size) * scale * 0.5f);
    }
}

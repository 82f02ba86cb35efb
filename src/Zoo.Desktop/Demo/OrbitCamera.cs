/*
 * Moves its object round Target in LateUpdate, after the frame's Update calls, then aims it one
 * unit above that point.
 */
using System.Numerics;
using Zoo.Engine.Core;

namespace Zoo.Desktop.Demo;

// Circles a point slowly; dragging with the pointer turns it by hand.
sealed class OrbitCamera : Behaviour
{
    public Vector3 Target;
    public float Distance = 24f;
    public float Height = 11f;
    public float Speed = 8f;
    float heading = 30f;

    protected override void LateUpdate()
    {
        var pointer = Zoo.Engine.Input.Input.Pointer;
        // Pointer movement is already a per-frame distance, so only the automatic turn is scaled
        // by the frame time; a drag of 100 adds 30 to the heading.
        heading += pointer.IsDown ? pointer.Delta.X * 0.3f : Speed * Time.DeltaTime;
        var direction = VectorMath.DirFromAngle(heading);
        Transform.Position = Target - direction * Distance + new Vector3(0, Height, 0);
        Transform.LookAt(Target + new Vector3(0, 1f, 0));
    }
}

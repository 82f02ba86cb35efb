/*
 * Pins the transform's conventions for headings, parenting and rotation by setting one property
 * and reading another back. Each test keeps a host open while it runs and compares vectors through
 * Near, so that float rounding doesn't fail it.
 */
using System.Numerics;
using Zoo.Engine.Core;

namespace Zoo.Engine.Tests.Core;

public class TransformTests
{
    static void Near(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");

    [Fact]
    public void Headings_and_euler_order()
    {
        using var host = TestHost.Create(() => { });
        var t = new GameObject().Transform;
        t.EulerAngles = new Vector3(0, 90, 0);
        Near(Vector3.UnitX, t.Forward);
        t.EulerAngles = new Vector3(30, 200, 10);
        Near(new Vector3(30, 200, 10), t.EulerAngles);
        t.EulerAngles = new Vector3(0, -90, 0);
        // A heading set as -90 reads back as 270.
        Near(new Vector3(0, 270, 0), t.EulerAngles);
    }

    [Fact]
    public void Parenting_keeps_world_placement_unless_asked()
    {
        using var host = TestHost.Create(() => { });
        var parent = new GameObject("p").Transform;
        parent.Position = new Vector3(10, 0, 0);
        parent.EulerAngles = new Vector3(0, 90, 0);
        parent.LocalScale = new Vector3(2, 2, 2);
        var child = new GameObject("c").Transform;
        child.Position = new Vector3(10, 0, 4);
        child.SetParent(parent);
        Near(new Vector3(10, 0, 4), child.Position);
        // The parent's yaw of 90 turns its X axis to world -Z, so the 4 along Z is -4 on that
        // axis, and the scale of 2 halves it to -2.
        Near(new Vector3(-2, 0, 0), child.LocalPosition);
        Assert.Same(child, parent.GetChild(0));
        child.SetParent(null);
        Near(new Vector3(10, 0, 4), child.Position);

        child.LocalPosition = new Vector3(-2, 0, 0);
        child.SetParent(parent, worldPositionStays: false);
        Near(new Vector3(-2, 0, 0), child.LocalPosition);
        // The kept local -2, times the scale of 2 along world -Z, lands at Z 4 again.
        Near(new Vector3(10, 0, 4), child.Position);
    }

    [Fact]
    public void Rotate_about_own_axes_and_look_at()
    {
        using var host = TestHost.Create(() => { });
        var t = new GameObject().Transform;
        t.EulerAngles = new Vector3(0, 90, 0);
        t.Rotate(new Vector3(0, 90, 0));
        // The turn adds to the one already there: 90 + 90 faces 180 degrees, which is -Z.
        Near(-Vector3.UnitZ, t.Forward);
        t.Position = new Vector3(1, 0, 1);
        t.LookAt(new Vector3(1, 0, 5));
        Near(Vector3.UnitZ, t.Forward);
    }
}

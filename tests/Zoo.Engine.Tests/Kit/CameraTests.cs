/*
 * Checks where the follow camera stands and how pointer drags turn it. The tests build a target
 * and a camera, step the host, and read Yaw or the camera's position. Whether a drag turns the
 * camera depends on LockCamera and on who owns the pointer.
 */
using System.Numerics;
using Zoo.Engine.Core;
using Zoo.Engine.Kit;
using static Zoo.Engine.Tests.Kit.KitFixture;

namespace Zoo.Engine.Tests.Kit;

public class CameraTests
{
    /// <summary>
    /// Press, move and release get a step each, so the camera sees the pointer go down first and
    /// then move by dx while held. It ends with the pointer up, so drags can follow one another.
    /// </summary>
    static void Drag(GameHost host, float dx)
    {
        host.Input.InjectPointer(new Vector2(600, 300), true);
        host.Step();
        host.Input.InjectPointer(new Vector2(600 + dx, 300), true);
        host.Step();
        host.Input.InjectPointer(new Vector2(600 + dx, 300), false);
        host.Step();
    }

    [Fact]
    public void Camera_follows_behind_its_target_at_distance_and_height()
    {
        GameObject? target = null;
        ThirdPersonCamera? camera = null;
        using var host = TestHost.Create(() =>
        {
            target = new GameObject("target");
            target.Transform.Position = new Vector3(5, 0, 5);
            camera = Camera(target.Transform);
            camera.Pitch = 0;
        });
        host.Step();
        // With no pitch the camera is level: 1.6 above the target and 4 behind it, so Z is 5 - 4 =
        // 1.
        Assert.True(Vector3.Distance(new Vector3(5, 1.6f, 1), camera!.Transform.Position) < 1e-3f, $"{camera.Transform.Position}");
        target!.Transform.Position = new Vector3(5, 0, 10);
        host.Step();
        Assert.True(Vector3.Distance(new Vector3(5, 1.6f, 6), camera.Transform.Position) < 1e-3f);

        var other = new GameObject("other");
        camera.SetMainTarget(other.Transform);
        host.Step();
        // The new target stands at the origin, and one step is enough to get there, with no
        // easing.
        Assert.True(Vector3.Distance(new Vector3(0, 1.6f, -4), camera.Transform.Position) < 1e-3f);
    }

    [Fact]
    public void Pointer_drag_orbits_unless_locked_and_a_locked_camera_swings_behind_the_target()
    {
        GameObject? target = null;
        ThirdPersonCamera? camera = null;
        using var host = TestHost.Create(() =>
        {
            target = new GameObject("target");
            camera = Camera(target.Transform);
        });
        host.Step();
        Drag(host, 100);
        // 100 pixels turn the camera by 25 degrees, a quarter of a degree each.
        Assert.Equal(25f, camera!.Yaw, 2);

        camera.LockCamera = true;
        target!.Transform.EulerAngles = new Vector3(0, 90, 0);
        // Locked, the camera ignores this drag and settles on the target's heading of 90.
        Drag(host, 100);
        host.RunSeconds(2);
        Assert.Equal(90f, camera.Yaw, 1);
        var behind = target.Transform.Position - target.Transform.Forward * 1;
        var offset = camera.Transform.Position - target.Transform.Position;
        // The target faces +X, so behind it is -X. The bound of 3.5 leaves room for a pitch that
        // shortens the level part of the 4 m.
        Assert.True(offset.X < -3.5f && MathF.Abs(offset.Z) < 0.1f, $"camera offset {offset}, behind {behind}");

        camera.LockCamera = false;
        Drag(host, -40);
        // Turning goes on from where the lock left it: 90 - 40 * 0.25 = 80.
        Assert.Equal(80f, camera.Yaw, 1);
    }

    [Fact]
    public void Drag_owned_by_the_stick_does_not_orbit()
    {
        ThirdPersonCamera? camera = null;
        using var host = TestHost.Create(() =>
        {
            camera = Camera(new GameObject("target").Transform);
            var stick = new GameObject("stick").AddComponent<Zoo.Engine.Input.OnScreenStick>();
            // The centre is where Drag presses, so the stick takes the pointer before the camera
            // can use it.
            stick.Center = new Vector2(600, 300);
        });
        host.Step();
        Drag(host, 50);
        Assert.Equal(0f, camera!.Yaw, 3);
    }
}

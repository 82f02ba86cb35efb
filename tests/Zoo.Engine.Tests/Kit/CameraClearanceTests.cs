/*
 * Puts a character, a follow camera and a wall on a ground, and measures from where the camera
 * ends up whether the target can be seen. Scene builds them and runs one step, so the camera is
 * already placed when a test begins. The tests then move or hide the wall and step on. Scene
 * returns the host still open, so each test takes it over with a using.
 */
using System.Numerics;
using Zoo.Engine.Core;
using Zoo.Engine.Kit;
using Zoo.Engine.Physics;
using static Zoo.Engine.Tests.Kit.KitFixture;
using static Zoo.Engine.Tests.Physics.PhysicsFixture;

namespace Zoo.Engine.Tests.Kit;

// The follow camera keeps its view of the target clear of walls and keeps the target near the middle.
public class CameraClearanceTests
{
    static (GameHost Host, GameObject Target, ThirdPersonCamera Camera, BoxCollider Wall) Scene()
    {
        GameObject? target = null;
        ThirdPersonCamera? camera = null;
        BoxCollider? wall = null;
        var host = TestHost.Create(() =>
        {
            Ground();
            target = Character(Vector3.Zero);
            camera = Camera(target.Transform);
            // 4 m back reaches past the wall, so the first step already has to pull the camera in.
            camera.Distance = 4f;
            // Across the way back, 2 m behind the target.
            wall = Box("wall", new Vector3(0, 2, -2), new Vector3(10, 4, 0.3f));
        });
        host.Step();
        return (host, target!, camera!, wall!);
    }

    /// <summary>
    /// The point that the view rays aim at: the target's position raised by the camera's Height.
    /// </summary>
    static Vector3 Pivot(GameObject target, ThirdPersonCamera camera) => target.Transform.Position + Vector3.UnitY * camera.Height;

    [Fact]
    public void With_a_wall_between_the_camera_moves_in_and_its_ray_to_the_target_hits_nothing_then_it_eases_out()
    {
        var (host, target, camera, wall) = Scene();
        using var _ = host;
        var at = camera.Transform.Position;
        // The wall is 0.3 m thick, so its near face is at -2 + 0.15 = -1.85. The further 0.3 asks
        // for clearance, so Z has to be above -1.55.
        Assert.True(at.Z > -2f + 0.15f + 0.3f, $"camera at {at} is not in front of the wall");
        var toTarget = Pivot(target, camera) - at;
        // The ray ends at the pivot, and a hit on the target itself doesn't count, since its own
        // capsule surrounds that point.
        var hitSomething = host.Physics.Raycast(at, toTarget, out var hit, toTarget.Length(), hitTriggers: false) && hit.Collider!.GameObject != target;
        Assert.False(hitSomething, $"the view is blocked by {hit.Collider?.GameObject.Name}");

        wall.GameObject.SetActive(false);
        host.Step();
        var stepOut = camera.CurrentDistance;
        // One step after the wall goes, the camera may have eased out only part of the way. A jump
        // to the full 4 m would break the upper bound.
        Assert.InRange(stepOut, 1f, 3.5f);
        host.RunSeconds(2f);
        Assert.Equal(4f, camera.CurrentDistance, 2);

        wall.GameObject.SetActive(true);
        host.Step();
        Assert.True(camera.CurrentDistance < 2f, "it moves in at once when the wall is back");
    }

    [Fact]
    public void With_its_back_to_a_wall_the_target_is_seen_from_the_side_with_room_not_from_its_hat()
    {
        var (host, target, camera, wall) = Scene();
        using var _ = host;
        // The near face is now at -0.7 + 0.15 = -0.55, just 0.2 m behind the capsule's radius of
        // 0.35. There is no room straight back, so the 2 m asked for below need another angle.
        wall.Transform.Position = new Vector3(0, 2.5f, -0.7f);
        wall.Size = new Vector3(12, 5, 0.3f);
        host.RunSeconds(1.5f);
        Assert.True(camera.CurrentDistance >= 2f, $"only {camera.CurrentDistance:F2} m back");
        var at = camera.Transform.Position;
        Assert.True(at.Z > -0.7f + 0.15f, $"camera at {at} is behind the wall");
        var toTarget = Pivot(target, camera) - at;
        Assert.False(host.Physics.Raycast(at, toTarget, out var hit, toTarget.Length(), hitTriggers: false) && hit.Collider!.GameObject != target,
            "the view is blocked");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void After_the_target_turns_it_stays_in_the_middle_third_of_the_frame(bool wallClose)
    {
        var (host, target, camera, wall) = Scene();
        using var _ = host;
        if (!wallClose) wall.GameObject.SetActive(false);
        else wall.Transform.Position = new Vector3(-1.2f, 2, 0);
        camera.LockCamera = true;
        target.Transform.EulerAngles = new Vector3(0, 90, 0);
        host.RunSeconds(2f);
        var view = camera.GetComponent<Zoo.Engine.Rendering.Camera>();
        // Without a Camera component on the object, 60 degrees is assumed.
        var fov = (view?.FieldOfView ?? 60f) * MathF.PI / 180f;
        var chest = target.Transform.Position + Vector3.UnitY * 1.1f;
        // Undoing the camera's rotation gives the offset in its own axes: X across, Y up, Z the
        // depth ahead.
        var local = Vector3.Transform(chest - camera.Transform.Position, Quaternion.Inverse(camera.Transform.Rotation));
        Assert.True(local.Z > 0f, "the target is in front of the camera");
        // Half the frame's height at the target's depth. At 60 degrees and 4 m it is about 2.31 m,
        // and half the width is 4.11 m, so the chest may be 0.77 m off in height and 1.37 m
        // across.
        var halfHeight = MathF.Tan(fov * 0.5f) * local.Z;
        var halfWidth = halfHeight * 16f / 9f;
        Assert.True(MathF.Abs(local.X) < halfWidth / 3f, $"across: {local.X / halfWidth:F2} of the half width");
        Assert.True(MathF.Abs(local.Y) < halfHeight / 3f, $"up and down: {local.Y / halfHeight:F2} of the half height");
    }
}

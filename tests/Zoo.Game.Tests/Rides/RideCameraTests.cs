/*
 * Starts a course ride, lets the camera settle, and checks that the animal, its rider and the next
 * ring all fall within the view. It then ends the ride and checks that the walking view is back.
 * AssertInView does the projection by hand from the camera's position, rotation and field of view.
 */
using System.Numerics;
using Zoo.Engine.Core;
using Zoo.Game.Scenes.GamePlay;

namespace Zoo.Game.Tests.Rides;

// On a course the camera frames the ridden animal with its rider and the next ring beyond it.
public sealed class RideCameraTests
{
    [Fact]
    public void On_a_course_the_view_holds_the_animal_and_the_next_ring_and_frames_the_keeper_after()
    {
        using var ride = new RideRun(storedCage: 2, openCages: 3);
        ride.Play();
        ride.AwaitOffer();
        var camera = ride.Camera;
        // The walking framing is noted before the ride starts, because the ride changes it and the
        // end must restore exactly these values.
        var (height, targetHeight) = (camera.Height, camera.TargetHeight);
        ride.Ride("CourseBtn");
        ride.Run.Seconds(3f);
        var ring = ride.Rig.GetComponent<RideGuide>()!.NextRing()!;
        Assert.Same(ring, camera.Subject);
        Assert.True(camera.TargetHeight > 1.8f, $"frames {camera.TargetHeight:F1} m of animal and rider");
        AssertInView(camera, ride.Rig.Transform.Position, "the animal's feet");
        AssertInView(camera, ride.Rig.Transform.Position + Vector3.UnitY * camera.TargetHeight, "the rider's head");
        AssertInView(camera, ring.Position, "the next ring");

        ride.Rides.ResetPlayer();
        ride.Run.Host.Step();
        Assert.Null(camera.Subject);
        Assert.Equal(height, camera.Height);
        Assert.Equal(targetHeight, camera.TargetHeight);
    }

    /// <summary>
    /// Turns the point into camera space, with X to the side, Y up and Z ahead, and compares its
    /// slopes with the edges of a 16:9 view. At 60 degrees half is about 0.577, so a point 10 m
    /// ahead may lie up to 5.8 m above or below the centre and 10.3 m to either side.
    /// </summary>
    static void AssertInView(Zoo.Engine.Kit.ThirdPersonCamera camera, Vector3 point, string what)
    {
        var fov = (camera.GetComponent<Zoo.Engine.Rendering.Camera>()?.FieldOfView ?? 60f) * GameMath.Deg2Rad;
        var local = Vector3.Transform(point - camera.Transform.Position, Quaternion.Inverse(camera.Transform.Rotation));
        // Has to come first: a negative Z makes both ratios below negative, and they would pass.
        Assert.True(local.Z > 0f, $"{what} is behind the camera");
        var half = MathF.Tan(fov * 0.5f);
        Assert.True(MathF.Abs(local.Y) / local.Z < half, $"{what} is above or below the view: {local}");
        Assert.True(MathF.Abs(local.X) / local.Z < half * 16f / 9f, $"{what} is beside the view: {local}");
    }
}

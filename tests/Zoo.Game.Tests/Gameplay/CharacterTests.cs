/*
 * Checks the baby's walking, turning and falling, and the follow camera, by stepping a small host
 * and comparing positions and angles. The actors are built in the callback given to
 * ActorHost.Create, which fills the captured variables, so they can be used only after Create has
 * returned. Input is injected before the steps that are meant to feel it.
 */
using System.Numerics;
using Zoo.Engine.Core;
using Zoo.Engine.Physics;
using Zoo.Game.Tests.Actors;

namespace Zoo.Game.Tests.Gameplay;

public sealed class CharacterTests
{
    static Tindle_BabyController Baby(float yaw, float mass = 1f)
    {
        var baby = new GameObject("Baby");
        baby.Transform.EulerAngles = new Vector3(0, yaw, 0);
        var body = baby.AddComponent<Rigidbody>();
        body.Mass = mass;
        // With the body's own gravity off, any fall that is measured comes from the controller.
        body.UseGravity = false;
        return baby.AddComponent<Tindle_BabyController>();
    }

    [Theory]
    [InlineData(0f, 0f, 0f)]
    [InlineData(1f, 1f, 5f)]
    [InlineData(0.3f, 0.3f, 5f)]
    public void The_baby_walks_at_full_speed_whatever_the_deflection(float h, float v, float expectedSpeed)
    {
        Tindle_BabyController baby = null!;
        using var host = ActorHost.Create(() => baby = Baby(45f));
        host.Input.InjectAxis("Horizontal", h);
        host.Input.InjectAxis("Vertical", v);
        host.Step(2);
        var from = baby.Transform.Position;
        host.Step(30);
        // 30 frames at 60 a second are 0.5 s, so a speed of 5 means 2.5 units covered. The two
        // steps before keep the start-up out of the measurement. A deflection of 0.3 on both axes
        // must give the same 5 as a full one.
        var speed = Vector3.Distance(from, baby.Transform.Position) / (30f / 60f);
        Assert.Equal(expectedSpeed, speed, 1);
        if (expectedSpeed == 0f) Assert.Equal(45f, baby.Transform.EulerAngles.Y, 3);
    }

    [Fact]
    public void The_baby_turns_the_short_way_through_zero()
    {
        Tindle_BabyController baby = null!;
        using var host = ActorHost.Create(() => baby = Baby(10f));
        // Points the stick at yaw -10, which is 350. From 10 the short way is 20 degrees through
        // zero, so after three steps the yaw is below 10 or has wrapped to above 349.
        host.Input.InjectAxis("Horizontal", -MathF.Sin(10f * MathF.PI / 180f));
        host.Input.InjectAxis("Vertical", MathF.Cos(10f * MathF.PI / 180f));
        host.Step(3);
        var yaw = baby.Transform.EulerAngles.Y;
        Assert.True(yaw < 10f || yaw > 349f, $"yaw {yaw} went the long way");
    }

    [Theory]
    [InlineData(1f, 0f)]
    [InlineData(3f, -19.62f)]
    public void The_baby_falls_faster_only_when_heavier_than_one(float mass, float expectedFall)
    {
        Tindle_BabyController baby = null!;
        using var host = ActorHost.Create(() => baby = Baby(0f, mass));
        host.Step(1);
        host.RunSeconds(0.5f);
        var body = baby.GetComponent<Rigidbody>()!;
        // For mass 3 that is -9.81 after half a second. Rounding to whole numbers absorbs the
        // extra first frame.
        Assert.Equal(expectedFall * 0.5f, body.Velocity.Y, 0);
    }

    [Theory]
    [InlineData(2f, true)]
    [InlineData(0f, false)]
    public void The_follow_camera_snaps_above_one_and_stays_at_zero(float smoothSpeed, bool moves)
    {
        Tindle_CameraFollow follow = null!;
        Transform target = null!;
        using var host = ActorHost.Create(() =>
        {
            target = new GameObject("Target").Transform;
            target.Position = new Vector3(10, 0, 10);
            follow = new GameObject("Camera").AddComponent<Tindle_CameraFollow>();
            follow.target = target;
            follow.offset = new Vector3(0, 3, -5);
            follow.smoothSpeed = smoothSpeed;
        });
        host.Step(1);
        // Target (10, 0, 10) plus offset (0, 3, -5) gives (10, 3, 5), reached in a single step; at
        // speed 0 the camera stays at the origin.
        var expected = moves ? new Vector3(10, 3, 5) : Vector3.Zero;
        Assert.True(Vector3.Distance(expected, follow.Transform.Position) < 1e-4f);
        // The camera must face the target even when it does not move; a dot product above 0.999
        // allows less than 3 degrees of error.
        var toTarget = Vector3.Normalize(target.Position - follow.Transform.Position);
        Assert.True(Vector3.Dot(toTarget, follow.Transform.Forward) > 0.999f);
    }
}

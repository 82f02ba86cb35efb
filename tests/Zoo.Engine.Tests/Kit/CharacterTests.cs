/*
 * Runs the character kit in a real host: injected axes go to ThirdPersonInput, which steers the
 * CharacterMotor, which moves the body against physics and sets the animation state. The tests
 * build the ground and character with shared fixture helpers, step or run the host for a while,
 * and then read position, velocity and state. One test switches the input off and drives the motor
 * by hand. Axes stay injected until changed, so a later part of a test still feels an earlier
 * push.
 */
using System.Numerics;
using Zoo.Engine.Core;
using Zoo.Engine.Kit;
using Zoo.Engine.Physics;
using static Zoo.Engine.Tests.Kit.KitFixture;
using static Zoo.Engine.Tests.Physics.PhysicsFixture;

namespace Zoo.Engine.Tests.Kit;

public class CharacterTests
{
    [Fact]
    public void Character_runs_relative_to_its_camera_and_plays_run_then_idle()
    {
        GameObject? character = null;
        ThirdPersonCamera? camera = null;
        using var host = TestHost.Create(() =>
        {
            Ground();
            character = Character(Vector3.Zero);
            camera = Camera(null);
            camera.Yaw = 90;
            character.GetComponent<ThirdPersonInput>()!.Camera = camera;
        });
        // A yaw of 90 looks along +x, so pushing forward should move the character along x and
        // leave z near 0.
        camera!.SetMainTarget(character!.Transform);
        camera.Yaw = 90;
        // A few frames let the character settle on the ground and start its idle state before any
        // input.
        host.Step(5);
        var animator = character.GetComponentInChildren<FakeAnimator>()!;
        Assert.Equal("Idle", animator.CurrentState);

        host.Input.InjectAxis("Vertical", 1);
        host.RunSeconds(1);
        var p = character.Transform.Position;
        Assert.True(p.X > 3.5f && MathF.Abs(p.Z) < 0.3f, $"position {p}");
        Assert.Equal(0f, p.Y, 1);
        Assert.Equal(90f, character.Transform.EulerAngles.Y, 0);
        Assert.Equal("Run", animator.CurrentState);
        Assert.True(character.GetComponent<CharacterMotor>()!.IsGrounded);

        host.Input.InjectAxis("Vertical", 0);
        host.RunSeconds(1);
        Assert.Equal("Idle", animator.CurrentState);
        // The whole list is compared, so a state started again on each frame would fail even
        // though the final state is right.
        Assert.Equal(new[] { "Idle", "Run", "Idle" }, animator.Played);
    }

    [Fact]
    public void Half_deflection_walks_and_full_runs()
    {
        CharacterMotor? motor = null;
        using var host = TestHost.Create(() =>
        {
            Ground();
            motor = Character(Vector3.Zero).GetComponent<CharacterMotor>();
        });
        host.Step(3);
        host.Input.InjectAxis("Vertical", 0.5f);
        host.Step(30);
        // No camera is set here, so forward is the world's +z and the speed can be read from
        // Velocity.Z.
        Assert.Equal(motor!.WalkSpeed, motor.Velocity.Z, 1);
        host.Input.InjectAxis("Vertical", 1);
        host.Step(30);
        Assert.Equal(motor.RunSpeed, motor.Velocity.Z, 1);
    }

    [Fact]
    public void Character_stops_at_a_wall_and_slides_along_it()
    {
        GameObject? character = null;
        using var host = TestHost.Create(() =>
        {
            Ground();
            Box("wall", new Vector3(0, 1, 3), new Vector3(10, 2, 1));
            character = Character(Vector3.Zero);
        });
        host.Input.InjectAxis("Vertical", 1);
        host.RunSeconds(2);
        // The wall is centred at z 3 and 1 deep, so its near face is at 2.5; the character's
        // centre stops 0.35 before it.
        Assert.Equal(2.5f - 0.35f, character!.Transform.Position.Z, 1);

        // The forward push is still on, so the character presses into the wall and moves sideways
        // at the same time.
        host.Input.InjectAxis("Horizontal", 1);
        var x = character.Transform.Position.X;
        host.RunSeconds(1);
        Assert.True(character.Transform.Position.X > x + 2, "slides along the wall");
        Assert.Equal(2.5f - 0.35f, character.Transform.Position.Z, 1);
    }

    [Theory]
    [InlineData(1f / 60f)]
    [InlineData(0.1f)]
    [InlineData(1f / 3f)]
    public void A_long_frame_does_not_carry_a_running_character_through_a_thin_wall(float frameTime)
    {
        CharacterMotor? motor = null;
        using var host = TestHost.Create(() =>
        {
            Ground();
            // Its near face is at 1 - 0.1 = 0.9, and 0.35 less gives a resting place of 0.55,
            // which is why the final range is 0.5 to 0.56.
            Box("fence", new Vector3(0, 1, 1), new Vector3(10, 2, 0.2f));
            var character = Character(Vector3.Zero);
            // With the input component off, the Move calls below are the only thing steering the
            // motor.
            character.GetComponent<ThirdPersonInput>()!.Enabled = false;
            motor = character.GetComponent<CharacterMotor>();
        });
        host.Step(2);
        for (var i = 0; i < 12; i++)
        {
            motor!.Move(Vector3.UnitZ);
            // At over 3.5 units a second, the pace seen in the first test, a frame of a third of a
            // second covers more than a unit, while the fence is 0.2 thick. A check of the end
            // position alone would miss it.
            host.StepFrame(frameTime);
        }
        Assert.InRange(motor!.Transform.Position.Z, 0.5f, 0.56f);
    }

    [Fact]
    public void Character_falls_to_the_ground()
    {
        CharacterMotor? motor = null;
        using var host = TestHost.Create(() =>
        {
            Ground();
            motor = Character(new Vector3(0, 3, 0)).GetComponent<CharacterMotor>();
        });
        // Two frames are too short for a drop of three units, so the motor must still report that
        // it is in the air.
        host.Step(2);
        Assert.False(motor!.IsGrounded);
        host.RunSeconds(2);
        Assert.True(motor.IsGrounded);
        Assert.Equal(0f, motor.Transform.Position.Y, 1);
    }

    [Fact]
    public void Character_walking_into_a_trigger_is_seen_by_tag()
    {
        var tags = new List<string>();
        using var host = TestHost.Create(() =>
        {
            Ground();
            var zone = Box("zone", new Vector3(0, 1, 4), new Vector3(2, 2, 2), trigger: true);
            zone.GameObject.AddComponent<TagLog>().Tags = tags;
            Character(Vector3.Zero);
        });
        host.Input.InjectAxis("Vertical", 1);
        host.RunSeconds(2);
        // Comparing the full list also checks that one visit gives one entry, not one for each
        // frame spent inside.
        Assert.Equal(new[] { "Player" }, tags);
    }

    [Fact]
    public void Input_without_camera_takes_the_fallback_one_and_becomes_its_target()
    {
        ThirdPersonCamera? fallback = null;
        GameObject? character = null;
        using var host = TestHost.Create(() =>
        {
            Ground();
            character = Character(Vector3.Zero);
        });
        host.Step(2);
        Assert.Null(character!.GetComponent<ThirdPersonInput>()!.Camera);

        // The hook belongs to this host, so it goes with it and needs no reset.
        fallback = Camera(null);
        // Set after the character has already run without a camera, so the input has to keep
        // asking the hook and not just once at its start.
        ThirdPersonInput.FallbackCameraProvider = () => fallback;
        host.Step();
        Assert.Same(fallback, character.GetComponent<ThirdPersonInput>()!.Camera);
        Assert.Same(character.Transform, fallback.MainTarget);
    }

    sealed class TagLog : Behaviour
    {
        public List<string> Tags = new();
        protected override void OnTriggerEnter(Collider other) => Tags.Add(other.GameObject.Tag);
    }

    // The fixture adds the motor before the input, so only the engine's update order can make this hold.
    [Fact]
    public void A_key_moves_the_character_on_the_frame_it_is_read()
    {
        GameObject? character = null;
        using var host = TestHost.Create(() =>
        {
            Ground();
            character = Character(Vector3.Zero);
        });
        // Lets the character come to rest first, so that the movement measured next is due to the
        // key.
        host.Step(5);
        var before = character!.Transform.Position;
        host.Input.InjectAxis("Vertical", 1);
        host.Step();
        // One frame of acceleration is a small move, so the test asks for just enough to rule out
        // rounding.
        Assert.True(character.Transform.Position.Z > before.Z + 1e-4f, $"moved from {before} to {character.Transform.Position}");
    }
}

/*
 * Checks how rigid bodies move: gravity, forces, kinematic moves, contact with static colliders,
 * and which colliders belong to which body. Tests build a scene in a callback, drive it with
 * StepFrame or RunSeconds, and compare positions and velocities with values worked out by hand. A
 * frame of 0.02 s stands for one physics step, so impulses, forces and moves can be followed step
 * by step. The last argument of the float comparisons is the number of decimals, chosen to leave
 * room for integration and contact error.
 */
using System.Numerics;
using Zoo.Engine.Physics;
using static Zoo.Engine.Tests.Physics.PhysicsFixture;

namespace Zoo.Engine.Tests.Physics;

public class BodyTests
{
    [Theory]
    [InlineData("sphere")]
    [InlineData("capsule")]
    [InlineData("box")]
    public void Falling_body_comes_to_rest_on_the_ground(string shape)
    {
        Rigidbody? body = null;
        using var host = TestHost.Create(() =>
        {
            Ground();
            Collider c = shape switch
            {
                "sphere" => Sphere("ball", new Vector3(0, 5, 0), 0.5f),
                "capsule" => Capsule("pill", new Vector3(0, 5, 0), 0.5f, 2),
                _ => Box("crate", new Vector3(0, 5, 0), Vector3.One),
            };
            body = Body(c);
        });
        // Nothing has run yet and the shape hangs at y = 5, so a body must not start out as
        // grounded.
        Assert.False(body!.IsGrounded);
        host.RunSeconds(3);
        // The resting centre is half the shape's height: the capsule is 2 high, while the ball and
        // the crate are both 1 high.
        var expectedY = shape == "capsule" ? 1f : 0.5f;
        Assert.True(body.IsGrounded);
        Assert.Equal(expectedY, body.Transform.Position.Y, 1);
        Assert.True(MathF.Abs(body.Velocity.Y) < 0.3f, $"still moving: {body.Velocity}");
        var restY = body.Transform.Position.Y;
        // A second run, compared to two decimals, catches slow sinking or jitter that a single
        // look would miss.
        host.RunSeconds(2);
        Assert.Equal(restY, body.Transform.Position.Y, 2);
    }

    [Fact]
    public void Free_fall_follows_world_gravity_and_bodies_without_gravity_float()
    {
        Rigidbody? falling = null, floating = null;
        using var host = TestHost.Create(() =>
        {
            falling = Body(Sphere("falling", new Vector3(0, 100, 0), 0.5f));
            floating = Body(Sphere("floating", new Vector3(5, 100, 0), 0.5f), gravity: false);
        });
        Assert.Equal(new Vector3(0, -9.81f, 0), host.Physics.Gravity);
        // Fifty steps of 0.02 s make one second, so the speed should be 9.81 downwards.
        for (var i = 0; i < 50; i++) host.StepFrame(0.02f);
        Assert.Equal(-9.81f, falling!.Velocity.Y, 2);
        // The exact formula gives 95.095. Stepwise integration lands slightly off, so the
        // comparison is rounded to whole metres.
        Assert.Equal(100 - 0.5f * 9.81f, falling.Transform.Position.Y, 0);
        Assert.Equal(100f, floating!.Transform.Position.Y, 4);
    }

    [Fact]
    public void Impulse_on_a_mass_of_two_halves_the_velocity_change()
    {
        Rigidbody? body = null;
        using var host = TestHost.Create(() => body = Body(Sphere("ball", Vector3.Zero, 0.5f), mass: 2, gravity: false));
        // 7 / 2 = 3.5, visible at once without a step. The velocity change after it ignores the
        // mass and adds to what is there.
        body!.AddForce(new Vector3(0, 0, 7), ForceMode.Impulse);
        Assert.Equal(new Vector3(0, 0, 3.5f), body.Velocity);
        body.AddForce(new Vector3(1, 0, 0), ForceMode.VelocityChange);
        Assert.Equal(new Vector3(1, 0, 3.5f), body.Velocity);

        // A force of 4 N on 2 kg for one 0.02 s step adds 0.04 m/s; an acceleration ignores the mass.
        body.Velocity = Vector3.Zero;
        body.AddForce(new Vector3(4, 0, 0));
        body.AddForce(new Vector3(0, 4, 0), ForceMode.Acceleration);
        host.StepFrame(0.02f);
        Assert.Equal(0.04f, body.Velocity.X, 4);
        Assert.Equal(0.08f, body.Velocity.Y, 4);
        // A force lasts for one step only, so a second frame with no new force leaves the speed at
        // 0.04.
        host.StepFrame(0.02f);
        Assert.Equal(0.04f, body.Velocity.X, 4);
    }

    [Fact]
    public void Kinematic_move_lands_at_the_next_step_and_moves_build_on_each_other()
    {
        Rigidbody? body = null;
        using var host = TestHost.Create(() =>
        {
            Ground();
            body = Body(Sphere("mover", new Vector3(0, 3, 0), 0.5f), kinematic: true);
        });
        // Position already reports the pending target while Transform keeps the old place until
        // the step. The second call therefore starts from x = 1 and ends at 2; had it read the
        // transform, one of the moves would be lost.
        body!.MovePosition(body.Position + new Vector3(1, 0, 0));
        body.MovePosition(body.Position + new Vector3(1, 0, 0));
        Assert.Equal(new Vector3(0, 3, 0), body.Transform.Position);
        Assert.Equal(new Vector3(2, 3, 0), body.Position);
        host.StepFrame(0.02f);
        Assert.Equal(new Vector3(2, 3, 0), body.Transform.Position);

        // Kinematic bodies ignore gravity and are not pushed out of the ground.
        body.MovePosition(new Vector3(2, 0, 0));
        host.RunSeconds(1);
        Assert.Equal(new Vector3(2, 0, 0), body.Transform.Position);
    }

    [Fact]
    public void Dynamic_body_moved_into_a_wall_is_pushed_back_out()
    {
        Rigidbody? body = null;
        using var host = TestHost.Create(() =>
        {
            Ground();
            Box("wall", new Vector3(3, 1, 0), new Vector3(1, 2, 10));
            body = Body(Sphere("ball", new Vector3(0, 0.5f, 0), 0.5f));
        });
        // Sixty moves of 0.1 would reach x = 6 unhindered. The wall's near face is at 2.5, so the
        // ball's centre must be held one radius short of it, at 2.
        for (var i = 0; i < 60; i++)
        {
            body!.MovePosition(body.Position + new Vector3(0.1f, 0, 0));
            host.StepFrame(0.02f);
        }
        Assert.Equal(2f, body!.Transform.Position.X, 1);
        Assert.True(body.IsGrounded);
    }

    [Fact]
    public void Grounded_body_jumps_with_an_impulse_and_lands_again()
    {
        Rigidbody? body = null;
        using var host = TestHost.Create(() =>
        {
            Ground();
            body = Body(Sphere("baby", new Vector3(0, 0.5f, 0), 0.5f), mass: 2);
        });
        // Lets the ball settle first, because the jump is meant to start from a grounded state.
        host.RunSeconds(0.5f);
        Assert.True(body!.IsGrounded);
        // 14 / 2 gives 7 m/s. One step of gravity takes off about 0.2, leaving roughly 6.8, and
        // the body must drop its grounded state in that same step.
        body.AddForce(new Vector3(0, 14, 0), ForceMode.Impulse);
        host.StepFrame(0.02f);
        Assert.False(body.IsGrounded);
        Assert.True(body.Velocity.Y > 6.5f);
        host.RunSeconds(0.5f);
        Assert.True(body.Transform.Position.Y > 2f, $"height {body.Transform.Position.Y}");
        // The whole flight lasts about 2 * 7 / 9.81 = 1.4 s, so two more seconds are enough to
        // land and settle.
        host.RunSeconds(2);
        Assert.True(body.IsGrounded);
        Assert.Equal(0.5f, body.Transform.Position.Y, 1);
    }

    // Each body resolves only the colliders below it; a collider handed to another body goes with that body.
    [Fact]
    public void Collider_reparented_to_another_body_rests_with_its_new_body()
    {
        Rigidbody? first = null, second = null;
        SphereCollider? foot = null;
        using var host = TestHost.Create(() =>
        {
            Ground();
            first = Body(Sphere("first", new Vector3(-5, 0.5f, 0), 0.5f));
            second = Body(Sphere("second", new Vector3(5, 0.5f, 0), 0.5f));
            foot = Sphere("foot", new Vector3(-5, 0.5f, 2), 0.5f);
            // The foot has no body of its own, so it attaches to the one on its parent.
            foot.Transform.SetParent(first.Transform);
        });
        host.RunSeconds(1);
        Assert.True(first!.IsGrounded);
        Assert.Same(first, foot!.AttachedRigidbody);

        // Hung 3 m below the lifted second body, the foot is what lands on the ground.
        foot.Transform.SetParent(second!.Transform, worldPositionStays: false);
        foot.Transform.LocalPosition = new Vector3(0, -3, 0);
        // With the body at y = 4 the foot is at 1, so it falls 0.5 before touching. The body then
        // hangs 3 above the resting foot, at 3.5, although its own sphere touches nothing.
        second.Transform.Position = new Vector3(5, 4, 0);
        host.RunSeconds(2);
        Assert.Same(second, foot.AttachedRigidbody);
        Assert.True(second.IsGrounded);
        Assert.Equal(0.5f, foot.Transform.Position.Y, 1);
        Assert.Equal(3.5f, second.Transform.Position.Y, 1);
        // The first body must keep its rest height after losing the foot.
        Assert.Equal(0.5f, first.Transform.Position.Y, 1);
    }
}

/*
 * Places a third-person camera behind a keeper and checks what it does about things in the way,
 * about turning and about walking. Scene builds the ground, the obstacles, the keeper and the
 * camera, and hands back a host which the calling test must dispose. Solid boxes have to be
 * avoided by moving the camera, while objects made by Thing carry SeeThrough and have to fade with
 * the camera staying at its distance. Input is injected as axes for walking and as the Q and E
 * keys for turning the view, and the camera is measured after the host has stepped.
 */
using System.Numerics;
using Zoo.Engine.Core;
using Zoo.Engine.Kit;
using Zoo.Engine.Physics;
using Zoo.Engine.Rendering;
using static Zoo.Engine.Tests.Kit.KitFixture;
using static Zoo.Engine.Tests.Physics.PhysicsFixture;

namespace Zoo.Engine.Tests.Kit;

// The follow camera as a player meets it: the whole keeper stays in view, thin things fade, walks stay straight.
public class FollowCameraTests
{
    /// <summary>
    /// Wall, BackToWall and LowRock are plain solid boxes; Bars, Trunk and Crown can fade. The main
    /// test tells the two groups apart by looking for a SeeThrough in the world.
    /// </summary>
    public enum Obstacle { Wall, Bars, Trunk, Crown, BackToWall, LowRock }

    // Everything stands behind a keeper at the origin facing +z, with the camera 5.5 m back along -z.
    static void Build(Obstacle obstacle)
    {
        switch (obstacle)
        {
            case Obstacle.Wall:
                Box("wall", new Vector3(0, 2, -1.3f), new Vector3(12, 4, 0.3f));
                break;
            // Under the line from the camera to the keeper's head, over the one to its feet.
            case Obstacle.LowRock:
                Box("rock", new Vector3(0, 0.7f, -1.6f), new Vector3(2, 1.4f, 0.8f));
                break;
            case Obstacle.BackToWall:
                // The near face is at -0.7 + 0.15 = -0.55, so the keeper stands almost against it
                // and there is little room for the camera in front of the wall.
                Box("wall", new Vector3(0, 2.5f, -0.7f), new Vector3(12, 5, 0.3f));
                break;
            case Obstacle.Bars:
                // The visible part is one wide panel, while the colliders are eleven thin bars on
                // children, 0.8 apart from -4 to 4. The gaps let some rays through and stop
                // others, and the bar at 0 is right behind the keeper.
                var cage = Thing("bars", new Vector3(0, 2.5f, -1.3f), new Vector3(9, 5, 0.1f));
                for (var i = -5; i <= 5; i++)
                {
                    var bar = new GameObject("bar", cage.Transform).AddComponent<BoxCollider>();
                    bar.Center = new Vector3(i * 0.8f, 0, 0);
                    bar.Size = new Vector3(0.1f, 5, 0.1f);
                }
                break;
            case Obstacle.Trunk:
                Thing("trunk", new Vector3(0, 1.5f, -2.5f), new Vector3(0.6f, 3, 0.6f)).AddComponent<BoxCollider>().Size = new Vector3(0.6f, 3, 0.6f);
                break;
            case Obstacle.Crown:
                // Has no collider, so a physics ray cannot find it; the camera must notice it
                // through its SeeThrough.
                Thing("crown", new Vector3(0, 3.2f, -3.5f), new Vector3(3, 2.4f, 3));
                break;
        }
    }

    /// <summary>
    /// Makes a box that can be seen through but does not block anything; callers add a collider
    /// where the thing should be solid too.
    /// </summary>
    static GameObject Thing(string name, Vector3 at, Vector3 size)
    {
        var obj = new GameObject(name);
        obj.Transform.Position = at;
        obj.AddComponent<MeshRenderer>().Mesh = Primitives.Box(size);
        obj.AddComponent<SeeThrough>();
        return obj;
    }

    static (GameHost Host, GameObject Keeper, ThirdPersonCamera Camera) Scene(Action build, float yaw = 0f)
    {
        GameObject? keeper = null;
        ThirdPersonCamera? camera = null;
        var host = TestHost.Create(() =>
        {
            Ground();
            build();
            keeper = Character(Vector3.Zero);
            camera = Camera(keeper.Transform);
            camera.GameObject.AddComponent<Zoo.Engine.Rendering.Camera>().FieldOfView = 58f;
            camera.Distance = 5.5f;
            camera.Height = 1.7f;
            camera.Pitch = 18f;
            keeper.GetComponent<ThirdPersonInput>()!.Camera = camera;
        });
        // Applied once the host has been created, so the test begins with this view direction.
        camera!.Yaw = yaw;
        return (host, keeper!, camera);
    }

    /// <summary>
    /// Half the target height above the feet, the point from which the framing distance is
    /// measured.
    /// </summary>
    static Vector3 Middle(GameObject keeper, ThirdPersonCamera camera) => keeper.Transform.Position + Vector3.UnitY * (camera.TargetHeight * 0.5f);

    [Theory]
    [InlineData(Obstacle.Wall)]
    [InlineData(Obstacle.BackToWall)]
    [InlineData(Obstacle.LowRock)]
    [InlineData(Obstacle.Bars)]
    [InlineData(Obstacle.Trunk)]
    [InlineData(Obstacle.Crown)]
    public void The_camera_never_comes_nearer_than_the_keepers_framing_distance(Obstacle obstacle)
    {
        var (host, keeper, camera) = Scene(() => Build(obstacle));
        using var _ = host;
        var framing = camera.FramingDistance;
        // Checked on each of 90 frames, not just at the end, so a camera that dips too close for a
        // moment and recovers still fails.
        for (var frame = 0; frame < 90; frame++)
        {
            host.Step();
            var d = Vector3.Distance(camera.Transform.Position, Middle(keeper, camera));
            Assert.True(d >= framing - 1e-3f, $"frame {frame}: {d:F2} m from the keeper's middle, framing needs {framing:F2}");
        }
        AssertWholeKeeperInView(keeper, camera);
        // Null for the solid obstacles. It chooses which promise to check: full distance and a
        // faded object, or a clear line of sight.
        var seeThrough = host.World.Objects.Select(o => o.GetComponent<SeeThrough>()).FirstOrDefault(s => s != null);
        if (seeThrough != null)
        {
            Assert.Equal(camera.Distance, camera.CurrentDistance, 2);
            Assert.True(seeThrough.Opacity <= camera.FadedOpacity + 1e-3f, $"{seeThrough.Name} drawn at {seeThrough.Opacity:F2}");
            // The bars and the trunk may be made of several parts, so the fade has to reach each
            // renderer below the object.
            Assert.All(seeThrough.GameObject.GetComponentsInChildren<MeshRenderer>(), r => Assert.Equal(seeThrough.Opacity, r.Fade));
        }
        else
        {
            var eye = camera.Transform.Position;
            // Feet, middle and head are tested apart, because the low rock can hide the feet while
            // the head is in plain view. The lowest point is 0.15 up to keep the ray off the
            // ground.
            foreach (var height in new[] { 0.15f, camera.TargetHeight * 0.5f, camera.TargetHeight })
            {
                var toPoint = keeper.Transform.Position + Vector3.UnitY * height - eye;
                // The ray ends at the point itself, so things behind the keeper do not count, and
                // neither does a hit on the keeper.
                var blocked = host.Physics.Raycast(eye, toPoint, out var hit, toPoint.Length(), hitTriggers: false) && hit.Collider!.GameObject != keeper;
                Assert.False(blocked, $"the view of the keeper {height:F2} m up is blocked by {hit.Collider?.GameObject.Name}");
            }
        }
    }

    // The walk that made the old camera's distance jump back and forth: sideways past a row of trunks and posts.
    [Fact]
    public void Walking_sideways_past_a_row_of_trunks_keeps_the_camera_at_its_distance()
    {
        var (host, keeper, camera) = Scene(() =>
        {
            // Eleven trunks from x -4 to 16, two apart, so the line from camera to keeper is
            // blocked and cleared again and again along the walk.
            for (var x = -4; x <= 16; x += 2)
                Thing($"trunk {x}", new Vector3(x, 1.5f, -2.5f), new Vector3(0.5f, 3, 0.5f)).AddComponent<BoxCollider>().Size = new Vector3(0.5f, 3, 0.5f);
        });
        using var _ = host;
        host.Step(5);
        host.Input.InjectAxis("Horizontal", 1f);
        for (var frame = 0; frame < 240; frame++)
        {
            host.Step();
            // Both distance and rise must hold still on each frame; a jump that evens out by the
            // end would be just what this walk is meant to catch.
            Assert.Equal(camera.Distance, camera.CurrentDistance, 3);
            Assert.Equal(0f, camera.Rise, 3);
        }
        // Makes sure the keeper did pass the trunks, since standing still would satisfy the checks
        // above.
        Assert.True(keeper.Transform.Position.X > 10f, $"the keeper only reached {keeper.Transform.Position}");
    }

    [Fact]
    public void A_faded_thing_comes_back_once_the_view_is_clear()
    {
        var (host, _, camera) = Scene(() => Build(Obstacle.Trunk));
        using var __ = host;
        host.RunSeconds(1f);
        var trunk = host.Find("trunk")!.GetComponent<SeeThrough>()!;
        Assert.True(trunk.Opacity < 1f);
        // The camera swings round to the keeper's -x side, which leaves the trunk at z -2.5 out of
        // its line.
        camera.Yaw = 90f;
        host.RunSeconds(1f);
        Assert.Equal(1f, trunk.Opacity);
        Assert.Equal(1f, trunk.GetComponent<MeshRenderer>()!.Fade);

        // Moved into the new view, it is seen where it now stands.
        trunk.Transform.Position = new Vector3(-2.5f, 1.5f, 0);
        host.RunSeconds(1f);
        Assert.Equal(camera.FadedOpacity, trunk.Opacity, 3);
    }

    [Fact]
    public void A_crown_right_beside_the_camera_fades_though_it_hides_nothing_of_the_keeper()
    {
        var (host, _, camera) = Scene(() => { });
        using var __ = host;
        host.Step(3);
        // The crowns are placed from the camera's real position, so it has to run a few frames
        // first. One crown's side is 1.2 - 0.6 = 0.6 from the eye, the other's 5.4, and only the
        // near one should fade.
        var eye = camera.Transform.Position;
        var crown = Thing("crown", eye + new Vector3(1.2f, 0, 0), new Vector3(1.2f, 1.2f, 1.2f)).GetComponent<SeeThrough>()!;
        var far = Thing("far crown", eye + new Vector3(6f, 0, 0), new Vector3(1.2f, 1.2f, 1.2f)).GetComponent<SeeThrough>()!;
        host.RunSeconds(0.5f);
        Assert.Equal(camera.FadedOpacity, crown.Opacity, 3);
        Assert.Equal(1f, far.Opacity);
    }

    [Fact]
    public void A_subject_draws_the_view_round_once_the_player_lets_go()
    {
        var (host, _, camera) = Scene(() => { });
        using var __ = host;
        camera.Subject = new GameObject("ring").Transform;
        // Far out along +x from the keeper, so facing it means a yaw of 90.
        camera.Subject.Position = new Vector3(20, 2, 0);
        host.RunSeconds(5f);
        Assert.Equal(90f, camera.Yaw, 0);

        host.Input.SetKey(Zoo.Engine.Input.Key.Q, true);
        host.RunSeconds(0.5f);
        host.Input.SetKey(Zoo.Engine.Input.Key.Q, false);
        var turned = camera.Yaw;
        // Half a second of Q takes 50 to 70 degrees off the 90, which shows that the player's key
        // wins over the subject's pull.
        Assert.InRange(turned, 20f, 40f);
        host.RunSeconds(1f);
        // The view must rest for a while after the key is let go; the pull back to 90 is given the
        // following six seconds.
        Assert.Equal(turned, camera.Yaw, 1);
        host.RunSeconds(6f);
        Assert.Equal(90f, camera.Yaw, 0);
    }

    /// <summary>
    /// Turns feet and head into the camera's own space, where z points forward, and compares height
    /// over depth with the tangent of half the field of view. At 58 degrees the limit is tan 29,
    /// about 0.55. Only the vertical extent is checked, and a point behind the camera is caught
    /// first because its ratio would mean nothing.
    /// </summary>
    static void AssertWholeKeeperInView(GameObject keeper, ThirdPersonCamera camera)
    {
        var fov = camera.GetComponent<Zoo.Engine.Rendering.Camera>()!.FieldOfView * GameMath.Deg2Rad;
        var toView = Quaternion.Inverse(camera.Transform.Rotation);
        foreach (var y in new[] { 0f, camera.TargetHeight })
        {
            var local = Vector3.Transform(keeper.Transform.Position + Vector3.UnitY * y - camera.Transform.Position, toView);
            Assert.True(local.Z > 0f, $"the keeper's {(y == 0f ? "feet" : "head")} are behind the camera");
            Assert.True(MathF.Abs(local.Y) / local.Z < MathF.Tan(fov * 0.5f), $"the keeper's {(y == 0f ? "feet" : "head")} are out of the frame");
        }
    }

    /// <summary>
    /// Each row is a label for failure messages, then the horizontal and the vertical axis.
    /// </summary>
    public static TheoryData<string, float, float> HeldKeys => new()
    {
        { "D, wall behind", 1f, 0f },
        { "A, wall behind", -1f, 0f },
        { "W+D, wall behind", 1f, 1f },
        { "S, wall ahead", 0f, -1f },
        { "W, wall behind", 0f, 1f },
    };

    [Theory]
    [MemberData(nameof(HeldKeys))]
    public void A_held_key_walks_a_straight_line_with_the_camera_near_a_wall(string keys, float h, float v)
    {
        var (host, keeper, camera) = Scene(() =>
        {
            Box("wall behind", new Vector3(0, 2, -1.3f), new Vector3(30, 4, 0.3f));
            Box("side wall", new Vector3(-1.4f, 2, 15.5f), new Vector3(0.3f, 4, 30));
        }, v < 0f ? 180f : 0f);
        using var _ = host;
        if (v < 0f) camera.Yaw = 180f;
        host.Step(5);
        host.Input.InjectAxis("Horizontal", h);
        host.Input.InjectAxis("Vertical", v);
        // Start-up is left out, so the first heading is taken from a walk already under way.
        host.RunSeconds(0.5f);
        var headings = new List<float>();
        var last = keeper.Transform.Position;
        for (var i = 0; i < 6; i++)
        {
            host.RunSeconds(0.5f);
            var now = keeper.Transform.Position;
            // A blocked keeper would give headings made of rounding noise, so each stretch must
            // cover real ground.
            Assert.True(Vector3.Distance(now, last) > 0.5f, $"{keys}: the keeper barely moved, from {last} to {now}");
            // With x first and z second, 0 is a walk along +z and 90 one along +x, the same sense
            // as the yaw.
            headings.Add(MathF.Atan2(now.X - last.X, now.Z - last.Z) * GameMath.Rad2Deg);
            last = now;
        }
        // Compared through DeltaAngle because headings wrap: for S, 179.5 and -179.5 are one
        // degree apart, not 359. Measuring from the first heading also catches a slow bend that
        // adds up.
        foreach (var heading in headings)
            Assert.True(MathF.Abs(GameMath.DeltaAngle(headings[0], heading)) < 2f, $"{keys}: headings {string.Join(", ", headings.Select(x => x.ToString("F1")))}");
    }

    [Fact]
    public void Turning_the_camera_while_a_key_is_held_keeps_the_walk_and_the_next_press_follows_the_view()
    {
        var (host, keeper, camera) = Scene(() => { });
        using var _ = host;
        host.Step(5);
        host.Input.InjectAxis("Vertical", 1f);
        host.RunSeconds(0.5f);
        host.Input.SetKey(Zoo.Engine.Input.Key.E, true);
        host.RunSeconds(0.75f);
        host.Input.SetKey(Zoo.Engine.Input.Key.E, false);
        var turned = camera.Yaw;
        // Wide bounds, since it only matters that the view has turned clearly away from the walk.
        Assert.InRange(turned, 60f, 120f);
        var from = keeper.Transform.Position;
        host.RunSeconds(0.5f);
        var walk = keeper.Transform.Position - from;
        // The walk still runs along +z, so its direction was fixed when the key went down and does
        // not follow the camera while held.
        Assert.True(MathF.Abs(walk.X) < 0.01f && walk.Z > 1f, $"the held walk bent: {walk}");

        host.Input.InjectAxis("Vertical", 0f);
        // The pause lets the keeper stop and ends the held walk, so the next press takes its
        // direction from the view as it is now.
        host.RunSeconds(1f);
        host.Input.InjectAxis("Vertical", 1f);
        from = keeper.Transform.Position;
        host.RunSeconds(1f);
        walk = keeper.Transform.Position - from;
        var heading = MathF.Atan2(walk.X, walk.Z) * GameMath.Rad2Deg;
        Assert.True(MathF.Abs(GameMath.DeltaAngle(camera.Yaw, heading)) < 3f, $"walked at {heading:F1}, the view looks at {camera.Yaw:F1}");
    }

    [Fact]
    public void Walking_forward_slowly_recentres_the_view_and_walking_sideways_does_not()
    {
        var (host, keeper, camera) = Scene(() => { });
        using var _ = host;
        host.Step(5);
        host.Input.InjectAxis("Horizontal", 1f);
        host.RunSeconds(2f);
        // A sideways walk must not pull the view after it, or the keeper would be led round in a
        // circle.
        Assert.Equal(0f, camera.Yaw, 1);

        host.Input.InjectAxis("Horizontal", 0f);
        host.RunSeconds(1f);
        host.Input.InjectAxis("Vertical", 1f);
        host.RunSeconds(0.5f);
        host.Input.SetKey(Zoo.Engine.Input.Key.E, true);
        // Ten frames of E turn the view by roughly 20 degrees, enough to measure its return
        // without leaving the forward walk.
        host.Step(10);
        host.Input.SetKey(Zoo.Engine.Input.Key.E, false);
        host.Step();
        var turned = camera.Yaw;
        Assert.InRange(turned, 15f, 25f);
        host.RunSeconds(0.5f);
        // A positive difference means the view is drifting back. The upper bound of 10 keeps it
        // slow, and the lower bound of 1 shows that it has begun.
        Assert.InRange(turned - camera.Yaw, 1f, 10f);
        host.RunSeconds(10f);
        var heading = keeper.Transform.EulerAngles.Y;
        Assert.True(MathF.Abs(GameMath.DeltaAngle(camera.Yaw, heading)) < 3f, $"view {camera.Yaw:F1}, walking at {heading:F1}");
        // The heading is still 0, so it was the view that came round to the walk and not the walk
        // that bent towards the view.
        Assert.Equal(0f, GameMath.DeltaAngle(0f, heading), 1);
    }
}

/*
 * Checks the ride triggers and the delayed animal animation on small hand-built scenes instead of
 * the real gameplay scene. Objects are created inside the ActorHost.Create callback and kept in
 * captured locals, so that the test can move them once the host is running. Contacts come from
 * setting positions and stepping the host, because physics notices an overlap only when it steps.
 * Effects are then read from counters, recorded times, the host's log and the animator state.
 */
using System.Numerics;
using Zoo.Engine;
using Zoo.Engine.Animation;
using Zoo.Engine.Core;
using Zoo.Engine.Physics;
using Zoo.Game.Tests.Actors;

namespace Zoo.Game.Tests.Rides;

public sealed class LevelTriggerTests
{
    // A kinematic body with the given tag, moved onto a trigger to enter it.
    static GameObject Visitor(string tag)
    {
        var visitor = new GameObject(tag) { Tag = tag };
        visitor.AddComponent<SphereCollider>().Radius = 0.3f;
        visitor.AddComponent<Rigidbody>().IsKinematic = true;
        // Parked 50 units out so that it touches nothing near the origin until a test moves it.
        visitor.Transform.Position = new Vector3(50, 0, 0);
        return visitor;
    }

    /// <summary>
    /// Adds a unit trigger box to the object. Its half extent of 0.5 and the visitor's radius of
    /// 0.3 overlap fully once the visitor is moved to the box's centre.
    /// </summary>
    static BoxCollider Volume(GameObject at)
    {
        var box = at.AddComponent<BoxCollider>();
        box.IsTrigger = true;
        box.Size = Vector3.One;
        return box;
    }

    /// <summary>
    /// Makes one complete entry: two steps inside, then two steps back at the parking place.
    /// Without the way out, a second call would be one long stay and not a new entry.
    /// </summary>
    static void Enter(GameHost host, GameObject visitor, Vector3 at)
    {
        visitor.Transform.Position = at;
        host.Step(2);
        visitor.Transform.Position = new Vector3(50, 0, 0);
        host.Step(2);
    }

    [Fact]
    public void The_action_trigger_runs_on_every_player_entry_and_ignores_other_tags()
    {
        var runs = 0;
        GameObject? player = null, animal = null;
        using var host = ActorHost.Create(() =>
        {
            Volume(new GameObject("Trigger")).GameObject.AddComponent<Tindle_CkTrigger>().triggerEvent.Add(() => runs++);
            player = Visitor("Player");
            animal = Visitor("Animal");
        });
        host.Step();
        Enter(host, animal!, Vector3.Zero);
        Enter(host, player!, Vector3.Zero);
        Enter(host, player!, Vector3.Zero);
        // Three entries were made, one by the animal and two by the player, so only the player's
        // two count.
        Assert.Equal(2, runs);
    }

    [Fact]
    public void The_scripted_sequence_runs_its_lists_at_1_s_and_3_s_once()
    {
        var first = new List<float>();
        var second = new List<float>();
        GameObject? player = null, trigger = null;
        using var host = ActorHost.Create(() =>
        {
            trigger = new GameObject("Cutscene");
            var cutscene = Volume(trigger).GameObject.AddComponent<Tindle_Cutcsene>();
            cutscene.TriggerAction.Add(() => first.Add(Time.Elapsed));
            cutscene.WAitTriggerAction.Add(() => second.Add(Time.Elapsed));
            player = Visitor("Player");
        });
        host.Step();
        player!.Transform.Position = Vector3.Zero;
        host.Step(2);
        var entered = Time.Elapsed;
        // The trigger object switches itself off on entry, yet both lists still run later, so
        // their delays must not depend on that object staying active.
        Assert.False(trigger!.ActiveSelf);
        host.RunSeconds(5f);
        Assert.Single(first);
        Assert.Single(second);
        // The entry time is read after the two steps that detect the contact, so a measured delay
        // can come out slightly under the whole second; 0.05 s either way allows for it.
        Assert.InRange(first[0] - entered, 0.95f, 1.05f);
        Assert.InRange(second[0] - entered, 2.95f, 3.05f);
    }

    [Fact]
    public void Each_cart_hit_plays_throw_shakes_the_camera_and_jumps_the_cart_to_the_landing_point()
    {
        GameObject? rig = null, camera = null, hitter = null;
        Transform? landing = null;
        var carts = new List<GameObject>();
        using var host = ActorHost.Create(() =>
        {
            var rides = new GameObject("Rides").AddComponent<Tindle_AnimalLevelManger>();
            rig = new GameObject("Rig");
            var animator = rig.AddComponent<Animator>();
            animator.Controller = StandardControllers.FourLegged();
            rides.animalController = rig;
            camera = new GameObject("Camera");
            camera.Transform.Position = new Vector3(0, 5, -5);
            rides.animalcamera = camera;
            landing = new GameObject("Landing").Transform;
            landing.Position = new Vector3(20, 0, 20);
            hitter = new GameObject("Hitter");
            Volume(hitter).Size = new Vector3(2, 2, 2);
            hitter.AddComponent<Rigidbody>().IsKinematic = true;
            hitter.AddComponent<Tindle_DesTrigger>().targetpos = landing;
            for (var i = 0; i < 2; i++)
            {
                var cart = new GameObject("Cart" + i) { Tag = "Desturctbles" };
                cart.AddComponent<BoxCollider>().Size = Vector3.One;
                // Three units between carts keep a hit to one cart: the hitter reaches 1 unit to
                // each side and a cart only 0.5.
                cart.Transform.Position = new Vector3(-30 - 3 * i, 0, 0);
                carts.Add(cart);
            }
        });
        host.Step();
        var animator = rig!.GetComponent<Animator>()!;
        for (var i = 0; i < carts.Count; i++)
        {
            // The hitter's box reaches 1 unit forward, to 0.2 short of the cart's centre, while
            // the cart's near face is 0.5 from it, so they overlap by 0.3.
            hitter!.Transform.Position = carts[i].Transform.Position + new Vector3(0, 0, -1.2f);
            host.Step(2);
            Assert.Equal(i + 1, host.Log.Count(l => l == "hit"));
            Assert.Equal("pos(0.00, 0.00, 6.00)", host.Log[^1]);
            Assert.Equal("Throw", animator.CurrentState);
            Assert.NotEqual(new Vector3(0, 5, -5), camera!.Transform.Position);
            host.RunSeconds(1f);
            // Put back to Idle so that the next "Throw" can only come from the next cart's hit.
            animator.Play("Idle");
        }
        // With the second above, the last cart has had 5.5 s to land, and the camera must be back
        // exactly where it stood before the shakes.
        host.RunSeconds(4.5f);
        Assert.All(carts, c => Assert.True(Vector3.Distance(landing!.Position, c.Transform.Position) < 1e-3f));
        Assert.Equal(new Vector3(0, 5, -5), camera!.Transform.Position);
    }

    [Fact]
    public void A_decorative_animal_plays_its_state_1_s_after_it_first_shows()
    {
        Animator? animator = null;
        using var host = ActorHost.Create(() =>
        {
            var animal = new GameObject("Zebra");
            animator = animal.AddComponent<Animator>();
            animator.Controller = StandardControllers.FourLegged();
            animal.AddComponent<Tindle_AnimalAnimations>().animalAnimations = AnimalAnimations.Idle2;
        });
        // Samples at 0.9 s and 1.1 s bracket the one-second delay.
        host.RunSeconds(0.9f);
        Assert.Equal("Idle", animator!.CurrentState);
        host.RunSeconds(0.2f);
        Assert.Equal("Idle2", animator.CurrentState);
    }
}

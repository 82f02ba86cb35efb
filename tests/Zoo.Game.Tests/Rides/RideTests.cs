/*
 * Plays both kinds of ride from start to end in the gameplay scene: a course of rings and a run at
 * the carts. RideRun opens the offer's popup and presses the button for the ride, then moves the
 * animal by setting its position and stepping physics. The tests check the handover both ways,
 * with keeper, camera, music and scenery switched for the ride and restored after it. A course
 * ends by itself at its last ring, while the cart ride goes on until the stop button is pressed.
 */
using System.Numerics;
using Zoo.Game.Scenes.GamePlay;

namespace Zoo.Game.Tests.Rides;

public sealed class RideTests
{
    [Fact]
    public void A_course_ride_passes_the_rings_in_order_ends_on_the_popup_and_gives_the_keeper_back()
    {
        using var ride = new RideRun(storedCage: 2, openCages: 3);
        var rides = ride.Rides;
        var sounds = Scripts.Tindle_SoundManager.instance!;
        ride.Play();
        ride.AwaitOffer();
        ride.Ride("CourseBtn");

        var keeper = ride.Run.Keeper;
        Assert.False(keeper.ActiveSelf);
        Assert.True(ride.Rig.ActiveInHierarchy);
        // The camera hangs under the animal's parent during a ride and under the player again
        // afterwards; its target changes along with it.
        Assert.Same(rides.AnimalParent!.Transform, rides.animalcamera!.Transform.Parent);
        Assert.Same(ride.Rig.Transform, ride.Camera.MainTarget);
        Assert.True(ride.Run.Panels.controlPanel!.ActiveSelf);
        var look = ride.Rig.GetComponent<Tindle_AnimalController>()!;
        // Only the model for the offered animal may be active, and the shared animator must use
        // that model's skeleton.
        for (var i = 0; i < look.animalData.Length; i++)
            Assert.Equal(i == rides.animalId, look.animalData[i].animalObj!.ActiveSelf);
        Assert.Same(look.animalData[rides.animalId].animalAvatar, look.anim!.Skeleton);

        var course = rides.animalLevel[rides.selectedLevel];
        Assert.All(rides.animalLevel, l => Assert.Equal(l == course, l.ActiveSelf));
        Assert.True(course.Transform.GetChild(1).GameObject.ActiveSelf);
        // Levels and spawn points share an index, so the two arrays must stay in the same order.
        Assert.Equal(rides.spawnPoints[rides.selectedLevel].Position, rides.AnimalParent.Transform.Position);

        var rings = course.Transform.GetChild(1).GameObject.GetComponent<RideCourse>()!.rings;
        // A ring further on is not armed yet, so riding through it first does nothing.
        ride.RideTo(rings[2].Transform.Position);
        Assert.False(rings[2].ActiveSelf);
        Assert.True(rings[0].ActiveSelf);
        // Stops one short of the end: passing a ring hides it and arms the next, but the last ring
        // has no successor and finishes the ride instead.
        for (var i = 0; i < rings.Length - 1; i++)
        {
            ride.RideTo(rings[i].Transform.Position);
            Assert.False(rings[i].ActiveSelf);
            Assert.True(rings[i + 1].ActiveSelf);
        }
        // The log is checked just before the last ring, so the finish cannot have come from an
        // earlier one.
        Assert.DoesNotContain("finish", ride.Run.Host.Log);
        Assert.False(rides.compPopUP!.ActiveSelf);
        ride.RideTo(rings[^1].Transform.Position);
        Assert.Contains("finish", ride.Run.Host.Log);
        Assert.True(rides.compPopUP.ActiveSelf);
        Assert.Same(sounds.SoundManager_LevelCompleteClip, sounds.SoundManager_BgSoundeSource!.Clip);

        Assert.True(ride.Run.Press(rides.compPopUP, "BackBtn"));
        ride.Run.Host.Step(2);
        Assert.False(rides.compPopUP.ActiveSelf);
        Assert.False(rides.inGame);
        Assert.True(keeper.ActiveInHierarchy);
        Assert.False(ride.Rig.ActiveInHierarchy);
        Assert.All(rides.animalLevel, l => Assert.False(l.ActiveSelf));
        Assert.Same(ride.Run.Essentials.Player!.Transform, rides.animalcamera.Transform.Parent);
        Assert.Same(keeper.Transform, ride.Camera.MainTarget);
        Assert.Same(sounds.SoundManager_GameplayClip, sounds.SoundManager_BgSoundeSource.Clip);
        Assert.False(ride.Offer.ActiveSelf, "the offer waits for the next cage or scene start");
        // Three seconds outlasts the 2 s return that follows a declined offer, so finishing a ride
        // must not schedule one.
        ride.Run.Seconds(3f);
        Assert.False(ride.Offer.ActiveSelf);

        // A later ride on the same course finds its first ring armed again.
        rides.SpawnPlayer(0);
        ride.Run.Host.Step(2);
        // The course is looked up afresh from selectedLevel, since the new ride sets its own
        // selection.
        var again = rides.animalLevel[rides.selectedLevel].Transform.GetChild(1).GameObject.GetComponent<RideCourse>()!.rings;
        Assert.True(again[0].ActiveSelf);
        Assert.All(again.Skip(1), r => Assert.False(r.ActiveSelf));
    }

    [Fact]
    public void The_cart_ride_knocks_each_cart_to_the_landing_point_and_ends_with_the_stop_button()
    {
        using var ride = new RideRun(storedCage: 2, openCages: 3);
        var rides = ride.Rides;
        ride.Play();
        ride.AwaitOffer();
        ride.Ride("CartsBtn");

        // The cart ride starts from spawn point 0 and leaves the ring levels switched off.
        Assert.Equal(rides.spawnPoints[0].Position, rides.AnimalParent!.Transform.Position);
        Assert.True(rides.destroyCart!.ActiveSelf);
        Assert.False(rides.enviormentCart!.ActiveSelf);
        Assert.All(rides.animalLevel, l => Assert.False(l.ActiveSelf));

        var hitter = ride.Rig.GetComponentInChildren<Tindle_DesTrigger>()!;
        // Copied as a plain vector before the first hit, so later movement of the rig cannot shift
        // the expected landing point.
        var landing = hitter.targetpos!.Position;
        var moves = ride.Rig.GetComponent<RideMoves>()!;
        var carts = Enumerable.Range(0, 2).Select(i => rides.destroyCart.Transform.GetChild(i)).ToArray();
        foreach (var cart in carts)
        {
            // Counted anew for each cart, so the check is for exactly one more shake whatever the
            // log already holds.
            var shakes = ride.Run.Host.Log.Count(l => l == "hit");
            // The animal is set down 1.4 units behind the cart along its own facing, which brings
            // the hitter on the rig into contact.
            ride.RideTo(cart.Position - ride.Rig.Transform.Forward * 1.4f);
            Assert.Equal(shakes + 1, ride.Run.Host.Log.Count(l => l == "hit"));
            Assert.Equal("Throw", moves.CurrentState);
            Assert.StartsWith("pos(", ride.Run.Host.Log[^1]);
            // Lifted 50 units clear, so the contact ends and the next cart is met by a fresh
            // approach.
            ride.RideTo(ride.Rig.Transform.Position + Vector3.UnitY * 50f);
        }
        ride.Run.Seconds(5.2f);
        Assert.All(carts, c => Assert.True(Vector3.Distance(landing, c.Position) < 0.6f, $"{c.GameObject.Name} at {c.Position}"));
        // Nothing in the test resets the state here, so the throw has to return to Idle by itself.
        Assert.Equal("Idle", moves.CurrentState);

        var stop = ride.Run.Host.Find("RideExitBtn")!;
        Assert.True(stop.ActiveSelf);
        // Press looks for a button by name beneath a panel, hence the button's parent is passed.
        Assert.True(ride.Run.Press(stop.Transform.Parent!.GameObject, "RideExitBtn"));
        ride.Run.Host.Step(2);
        Assert.False(stop.ActiveSelf);
        Assert.False(rides.destroyCart.ActiveSelf);
        Assert.True(rides.enviormentCart.ActiveSelf);
        Assert.True(ride.Run.Keeper.ActiveInHierarchy);
    }
}

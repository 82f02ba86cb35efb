/*
 * Checks the markers that guide a ride, and the keeper figure on the animal, in the real gameplay
 * scene driven by RideRun. Each test accepts the objective, waits for the offer, picks a ride from
 * its popup and steps once more before reading the guide. Storing cage 2 with three cages open
 * matters, since the offer does not appear at the very first cage.
 */
using System.Numerics;
using Zoo.Engine.Core;
using Zoo.Game.Scenes.GamePlay;

namespace Zoo.Game.Tests.Rides;

// A ride shows its way: the next ring or the carts still standing are marked, and the keeper rides along.
public sealed class RideGuideTests
{
    [Fact]
    public void On_a_course_the_beacon_stands_over_the_next_ring_and_the_keeper_sits_on_the_animal()
    {
        using var ride = new RideRun(storedCage: 2, openCages: 3);
        ride.Play();
        ride.AwaitOffer();
        ride.Ride("CourseBtn");
        ride.Run.Host.Step();
        var guide = ride.Rig.GetComponent<RideGuide>()!;
        // The second child of the selected level carries the RideCourse, whose rings array gives
        // the order of riding.
        var rings = ride.Rides.animalLevel[ride.Rides.selectedLevel].Transform.GetChild(1).GameObject.GetComponent<RideCourse>()!.rings;
        AssertOver(guide.ringBeacon!, rings[0].Transform.Position);
        Assert.True(guide.arrow!.GameObject.ActiveInHierarchy, "an arrow on the ground points the way");
        // Height is dropped so that only the heading counts; a dot product above 0.95 means within
        // about 18 degrees.
        var toRing = Vector3.Normalize(Flat(rings[0].Transform.Position - ride.Rig.Transform.Position));
        Assert.True(Vector3.Dot(guide.arrow.Forward, toRing) > 0.95f, "the arrow points at the ring");

        ride.RideTo(rings[0].Transform.Position);
        ride.Run.Host.Step();
        AssertOver(guide.ringBeacon!, rings[1].Transform.Position);

        var rider = ride.Rig.GetComponent<RideRider>()!.Current!;
        Assert.True(rider.ActiveInHierarchy);
        var animal = ride.Rig.GetComponent<Tindle_AnimalController>()!.animalData[ride.Rides.animalId].animalObj!;
        var back = Zoo.Game.Content.Modeling.ModelBounds.Measure(animal);
        var seat = rider.Transform.Position;
        // The seat may lie up to 1.2 below the rig's origin but not above the top of the animal's
        // measured bounds.
        Assert.InRange(seat.Y - ride.Rig.Transform.Position.Y, -1.2f, back.Max.Y - ride.Rig.Transform.Position.Y);
        // Measured in the rig's own space, so the sideways offset holds whichever way the animal
        // faces.
        Assert.True(MathF.Abs(ride.Rig.Transform.InverseTransformPoint(seat).X) < 0.05f, "astride, not beside");

        ride.Rides.ResetPlayer();
        Assert.False(guide.ringBeacon!.GameObject.ActiveInHierarchy);
        Assert.False(rider.ActiveInHierarchy);
    }

    [Fact]
    public void On_a_cart_ride_every_standing_cart_is_marked_until_it_is_knocked()
    {
        using var ride = new RideRun(storedCage: 2, openCages: 3);
        ride.Play();
        ride.AwaitOffer();
        ride.Ride("CartsBtn");
        ride.Run.Host.Step();
        var guide = ride.Rig.GetComponent<RideGuide>()!;
        var carts = ride.Rides.destroyCart!.Transform;
        Assert.False(guide.ringBeacon!.GameObject.ActiveInHierarchy);
        for (var i = 0; i < carts.ChildCount; i++) AssertOver(guide.cartBeacons[i], carts.GetChild(i).Position);

        // Moving the cart by hand stands in for a knock: the guide reacts to the cart having left
        // its place, with no hitter involved.
        carts.GetChild(0).Position += new Vector3(5, 3, 0);
        ride.Run.Host.Step();
        Assert.False(guide.cartBeacons[0].GameObject.ActiveInHierarchy, "a knocked cart is no longer marked");
        Assert.True(guide.cartBeacons[1].GameObject.ActiveInHierarchy);
    }

    /// <summary>
    /// Over means within 0.01 on the ground plane and more than 1 unit higher, so a marker sunk
    /// into its target fails.
    /// </summary>
    static void AssertOver(Transform beacon, Vector3 at)
    {
        Assert.True(beacon.GameObject.ActiveInHierarchy, $"{beacon.GameObject.Name} is hidden");
        Assert.True(Vector2.Distance(new(beacon.Position.X, beacon.Position.Z), new(at.X, at.Z)) < 0.01f, $"{beacon.Position} is not over {at}");
        Assert.True(beacon.Position.Y > at.Y + 1f);
    }

    static Vector3 Flat(Vector3 v) => new(v.X, 0, v.Z);
}

/*
 * Plays the gameplay scene through RideRun to check how ride ids map to kinds: the kinds' buttons
 * are distinct and present, the second kind's button swaps in its cart, and an id outside the
 * array shows only the rig.
 */
namespace Zoo.Game.Tests.Rides;

// The popup offers the ride manager's kinds, one button each, and an id beyond the list starts no ride of its own.
public sealed class RideKindTests
{
    [Fact]
    public void Each_ride_kind_has_its_own_button_and_a_button_starts_its_own_kind()
    {
        using var ride = new RideRun(storedCage: 2, openCages: 3);
        var kinds = ride.Rides.rideKinds;
        Assert.Equal(kinds.Length, kinds.Select(k => k.Button).Distinct().Count());
        foreach (var kind in kinds) Assert.NotNull(ride.Run.Host.Find(kind.Button));

        ride.Play();
        ride.AwaitOffer();
        // Ride walks to the offer to open the popup, so the offer must already be placed;
        // AwaitOffer above sees to that.
        ride.Ride(kinds[1].Button);
        Assert.True(ride.Rides.destroyCart!.ActiveSelf);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_id_without_a_kind_shows_the_rig_but_touches_neither_the_courses_nor_the_carts(bool pastTheLast)
    {
        using var ride = new RideRun(storedCage: 2, openCages: 3);
        var rides = ride.Rides;
        ride.Play();
        ride.Run.Host.Step();

        // Tries the nearest id on either side of the valid range, -1 and Length.
        rides.SpawnPlayer(pastTheLast ? rides.rideKinds.Length : -1);
        ride.Run.Host.Step();
        Assert.True(ride.Rig.ActiveInHierarchy);
        Assert.All(rides.animalLevel, l => Assert.False(l.ActiveSelf));
        Assert.False(rides.destroyCart!.ActiveSelf);
        Assert.True(rides.enviormentCart!.ActiveSelf);
    }
}

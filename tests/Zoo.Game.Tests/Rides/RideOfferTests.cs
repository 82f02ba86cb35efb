/*
 * Checks when the ride offer appears, where it is placed and what it shows, using RideRun on the
 * real gameplay scene. Three delays are bracketed by short waits on either side: 10 s from scene
 * start, 6 s from opening a cage and 2 s from declining. Placings are counted from a line in the
 * host's log, so a placing shows up even if the offer was already visible.
 */
using System.Numerics;
using Zoo.Engine.Platform;
using Zoo.Game.Content.Pictures;
using Zoo.Game.Scripts;

namespace Zoo.Game.Tests.Rides;

public sealed class RideOfferTests
{
    [Theory]
    [InlineData(0, 1, false)]
    [InlineData(2, 3, true)]
    public void Scene_start_places_the_offer_after_10_s_only_once_a_later_cage_is_open(int storedCage, int openCages, bool offered)
    {
        using var ride = new RideRun(storedCage, openCages);
        ride.Run.Seconds(9.8f);
        Assert.False(ride.Offer.ActiveSelf);
        ride.Run.Seconds(0.4f);
        Assert.Equal(offered, ride.Offer.ActiveSelf);
        Assert.Equal(offered ? 1 : 0, ride.OfferPlacings);
        // Without a placing there is no position or picture to compare.
        if (!offered) return;
        Assert.Contains(ride.Rides.CheckpointTriggerPoints, p => Vector3.Distance(p.Position, ride.Offer.Transform.Position) < 1e-3f);
        var picture = ride.OfferTrigger.Img!.Picture;
        Assert.Same(ride.OfferTrigger.animalImg[ride.OfferTrigger.animalId], picture);
        // Ties the picture array to the enum: the entry at the drawn id must be the picture of the
        // AnimalType with that number.
        Assert.Same(ContentPictures.Animal((AnimalType)ride.OfferTrigger.animalId), picture);
    }

    [Fact]
    public void Opening_a_cage_places_the_offer_6_s_later()
    {
        using var ride = new RideRun(storedCage: 1, openCages: 2);
        ride.Run.Manager.UnlockCages();
        ride.Run.Seconds(5.9f);
        Assert.False(ride.Offer.ActiveSelf);
        ride.Run.Seconds(0.2f);
        Assert.True(ride.Offer.ActiveSelf);
        Assert.Equal(2, PlayerPrefs.GetInt(ProgressKeys.TotalCagesUnlocked));
        // The clock is now at 5.9 + 0.2 + 4 = 10.1 s, so the scene-start placing has come on top
        // of the one for the cage.
        ride.Run.Seconds(4f);
        Assert.Equal(2, ride.OfferPlacings);
    }

    [Fact]
    public void Declining_moves_the_offer_2_s_later_and_an_open_popup_holds_it_in_place()
    {
        using var ride = new RideRun(storedCage: 2, openCages: 3);
        ride.Play();
        ride.AwaitOffer();
        ride.OpenPopup();
        Assert.False(ride.Offer.ActiveSelf);
        Assert.True(ride.Rides.inGame);
        Assert.Equal(ride.OfferTrigger.animalId, ride.Rides.animalId);

        // A cage opened meanwhile schedules a placing that finds the popup open and does nothing.
        ride.Rides.EnableTrigger();
        ride.Run.Seconds(6.1f);
        Assert.Equal(1, ride.OfferPlacings);
        Assert.False(ride.Offer.ActiveSelf);

        // The keeper leaves first, because standing where the offer returns could open the popup
        // again and hide the offer.
        ride.Run.WalkAway();
        Assert.True(ride.Run.Press(ride.RidePopUp, "NoThanksBtn"));
        Assert.False(ride.RidePopUp.ActiveSelf);
        Assert.False(ride.Rides.inGame);
        ride.Run.Seconds(1.9f);
        Assert.False(ride.Offer.ActiveSelf);
        ride.Run.Seconds(0.2f);
        Assert.True(ride.Offer.ActiveSelf);
        Assert.Equal(2, ride.OfferPlacings);
        Assert.Same(ride.OfferTrigger.animalImg[ride.OfferTrigger.animalId], ride.OfferTrigger.Img!.Picture);
    }
}

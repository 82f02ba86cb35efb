using System.Numerics;
using Zoo.Engine.Core;
using Zoo.Engine.Kit;
using Zoo.Game.Tests.Gameplay;

namespace Zoo.Game.Tests.Rides;

// The gameplay scene with the ride pieces at hand: the offer, its popup, the rig, the courses and the carts.
sealed class RideRun : IDisposable
{
    public RideRun(int storedCage, int openCages)
    {
        Run = new GameplayRun(storedCage, openCages);
    }

    public GameplayRun Run { get; }
    public Tindle_AnimalLevelManger Rides => Tindle_AnimalLevelManger.Instance!;
    public GameObject Offer => Rides.CheckpointTrigger!;
    public Tindle_AnimalCheckpointTrigger OfferTrigger => Offer.GetComponent<Tindle_AnimalCheckpointTrigger>()!;
    public GameObject RidePopUp => OfferTrigger.RidePopUp!;
    public GameObject Rig => Rides.animalController!;
    public ThirdPersonCamera Camera => Rides.animalcamera!.GetComponent<ThirdPersonCamera>()!;
    public int OfferPlacings => Run.Host.Log.Count(l => l == "settriggerPoscall");

    public void Play() => Run.Press(Run.Panels.ObjectivePanel!, "OkBtn");

    // Waits out the first placing of the offer at scene start.
    public void AwaitOffer()
    {
        Run.Seconds(10.1f);
        Assert.True(Offer.ActiveSelf);
    }

    public void OpenPopup()
    {
        Run.Walk(Offer.Transform.Position);
        Assert.True(RidePopUp.ActiveSelf);
    }

    public void Ride(string button)
    {
        OpenPopup();
        Assert.True(Run.Press(RidePopUp, button));
        Run.Host.Step(2);
    }

    // Puts the ridden animal's feet at a point and lets physics notice.
    public void RideTo(Vector3 at)
    {
        Rig.Transform.Position = at;
        Run.Host.Step(3);
    }

    public void Dispose() => Run.Dispose();
}

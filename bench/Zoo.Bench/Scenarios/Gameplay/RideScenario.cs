using System.Numerics;
using Zoo.Engine;
using Zoo.Engine.Core;
using Zoo.Engine.UI;
using Zoo.Game;
using Zoo.Game.Scenes.GamePlay;

namespace Zoo.Bench.Scenarios.Gameplay;

// Frames of course rides in the GamePlay scene: the keeper takes the ride offer, the animal runs from ring to ring
// at a rider's pace, and at the end the finish popup sends the keeper back; then the offer is taken again.
public sealed class RideScenario : IFrameScenario
{
    const float Speed = 8f;

    GameplayFixture? fixture;
    Button? course;
    Button? back;
    int rides;

    public string Name => "gameplay-ride";

    // Half a minute of riding: a few courses.
    public int Frames => 1800;

    public string Note => $", {rides} rides finished";

    static Tindle_AnimalLevelManger Rides => Tindle_AnimalLevelManger.Instance!;

    public void Setup()
    {
        fixture = new GameplayFixture(storedCage: 2);
        // The offer is placed a while after the scene starts.
        fixture.Host.RunSeconds(10.1f);
        var popup = Rides.CheckpointTrigger!.GetComponent<Tindle_AnimalCheckpointTrigger>()!.RidePopUp!;
        course = GameplayFixture.ButtonOf(popup, "CourseBtn");
        back = GameplayFixture.ButtonOf(Rides.compPopUP!, "BackBtn");
        TakeOffer(fixture.Host);
    }

    public void Run()
    {
        var host = fixture!.Host;
        if (Rides.compPopUP!.ActiveSelf)
        {
            back!.Click();
            rides++;
            host.Step(2);
            Rides.SpawnPlayer(0);
            host.Step(2);
            TakeOffer(host);
        }
        var rig = Rides.animalController!.Transform;
        if (NextRing() is { } ring)
        {
            var to = ring.Position - rig.Position;
            var step = Speed * Time.DeltaTime;
            rig.Position += to.Length() <= step ? to : Vector3.Normalize(to) * step;
        }
        host.Step();
    }

    public void Teardown() => fixture?.Dispose();

    void TakeOffer(GameHost host)
    {
        fixture!.Manager.essentials.Currentchacrter!.Transform.Position = Rides.CheckpointTrigger!.Transform.Position;
        host.Step(3);
        course!.Click();
        host.Step(2);
    }

    static Transform? NextRing()
    {
        var level = Rides.animalLevel[Rides.selectedLevel];
        var rings = level.Transform.GetChild(1).GameObject.GetComponent<RideCourse>()!.rings;
        for (var i = 0; i < rings.Length; i++)
            if (rings[i].ActiveSelf) return rings[i].Transform;
        return null;
    }
}

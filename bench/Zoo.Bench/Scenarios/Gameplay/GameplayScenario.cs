using Zoo.Engine.Core;
using Zoo.Game;

namespace Zoo.Bench.Scenarios.Gameplay;

// One frame of the GamePlay scene (the full zoo, headless) with the keeper walking its path line: the line
// leads from one ride offer spot to the one across the zoo and back again, so the walk never stops. The ride
// offer and the current cage's marker are kept away, so no sequence takes the controls.
public sealed class GameplayScenario : IFrameScenario
{
    GameplayFixture? fixture;
    Transform? there;
    Transform? back;

    public string Name => "gameplay";

    // Half a minute of walking.
    public int Frames => 1800;

    public void Setup()
    {
        fixture = new GameplayFixture(storedCage: 3);
        var manager = fixture.Manager;
        var rides = Tindle_AnimalLevelManger.Instance!;
        rides.inGame = true;
        manager.animals[manager.essentials.totalCagesUnlocked].animalObj.Transform.GetChild(0).GameObject.SetActive(false);
        var spots = rides.CheckpointTriggerPoints;
        there = spots[1];
        back = spots[1 + spots.Length / 2];
        manager.Setpath(there);
        for (var i = 0; i < 600; i++) Run();
    }

    public void Run()
    {
        var f = fixture!;
        f.Walker.Steer();
        if (f.Walker.AtEnd)
            f.Manager.Setpath(f.Manager.essentials.pathDraw!.Destination == there ? back! : there!);
        f.Host.Step();
    }

    public void Teardown()
    {
        fixture?.Walker.Stop();
        fixture?.Dispose();
    }
}

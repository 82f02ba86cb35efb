using Zoo.App.Recording;
using Zoo.Bench.Scenarios.Gameplay;

namespace Zoo.Bench.Scenarios.Recording;

// The state check a recording carries once a second, taken in the zoo (progress, scene, keeper, random
// numbers, log) and written as its line.
public sealed class StateCheckScenario : IScenario
{
    GameplayFixture? fixture;
    readonly char[] line = new char[256];

    public string Name => "state-check";

    public void Setup() => fixture = new GameplayFixture(storedCage: 1);

    public void Run() => StateCheck.Of(fixture!.Host, 0).Write(line);

    public void Teardown() => fixture?.Dispose();
}

namespace Zoo.Bench;

// One measured operation. Scenarios are found by reflection, so adding one is adding a file.
public interface IScenario
{
    string Name { get; }

    // Builds the fixture and warms it up; not measured.
    void Setup();

    // One operation: a frame, a query, a path.
    void Run();

    void Teardown();

    // Scenarios that report more than one line (a fast path and its brute-force baseline) list them here.
    IEnumerable<IScenario> Companions => Array.Empty<IScenario>();
}

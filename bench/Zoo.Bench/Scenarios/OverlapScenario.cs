/*
 * Measures a sphere query in a fixed world, at a different spot from one run to the next. The
 * instance found by reflection uses the broad phase and offers a second, brute-force instance as
 * its companion, which the runner sets up and tears down separately.
 */
using Zoo.Engine;
using Zoo.Engine.Physics;

namespace Zoo.Bench.Scenarios;

// One 5 m sphere overlap among 1,000 static colliders through the broad phase; its companion tests every collider.
public sealed class OverlapScenario : IScenario
{
    readonly bool bruteForce;
    /// <summary>
    /// Reused by all queries, so that the figures do not include a new list per operation.
    /// </summary>
    readonly List<Collider> results = new(64);
    GameHost? host;
    (System.Numerics.Vector3 Origin, System.Numerics.Vector3 Direction)[] spots = [];
    int next;

    public OverlapScenario() : this(false) { }

    OverlapScenario(bool bruteForce) => this.bruteForce = bruteForce;

    public string Name => bruteForce ? "overlap-brute" : "overlap";

    /// <summary>
    /// The brute-force instance returns no companions of its own, which keeps the pair from going
    /// on without end.
    /// </summary>
    public IEnumerable<IScenario> Companions => bruteForce ? [] : [new OverlapScenario(true)];

    public void Setup()
    {
        host = WorldFixture.Host(WorldFixture.Scatter);
        spots = WorldFixture.Rays(1024);
    }

    public void Run()
    {
        // The mask works because 1,024 is a power of two: 1023 is followed by 0, and the index
        // stays in range even after the counter overflows. It must change together with the count
        // passed to WorldFixture.Rays.
        var center = spots[next++ & 1023].Origin;
        var physics = host!.Physics;
        if (bruteForce) physics.OverlapSphereBruteForce(center, 5f, results, PhysicsWorld.AllLayers);
        else physics.OverlapSphere(center, 5f, results, PhysicsWorld.AllLayers);
    }

    public void Teardown() => host?.Dispose();
}

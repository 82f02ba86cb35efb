/*
 * Measures a ray cast in a fixed world, taking the next of 1,024 prepared rays on each run. The
 * public constructor makes the broad-phase instance that reflection finds; the private one makes
 * its brute-force companion, which has a host and rays of its own.
 */
using Zoo.Engine;
using Zoo.Engine.Physics;

namespace Zoo.Bench.Scenarios;

// One 50 m ray cast among 1,000 static colliders through the broad phase; its companion tests every collider.
public sealed class RaycastScenario : IScenario
{
    readonly bool bruteForce;
    GameHost? host;
    (System.Numerics.Vector3 Origin, System.Numerics.Vector3 Direction)[] rays = [];
    int next;

    public RaycastScenario() : this(false) { }

    RaycastScenario(bool bruteForce) => this.bruteForce = bruteForce;

    public string Name => bruteForce ? "raycast-brute" : "raycast";

    public IEnumerable<IScenario> Companions => bruteForce ? [] : [new RaycastScenario(true)];

    public void Setup()
    {
        host = WorldFixture.Host(WorldFixture.Scatter);
        rays = WorldFixture.Rays(1024);
    }

    public void Run()
    {
        // Wraps from 1023 to 0, which needs the ray count to stay a power of two, one above the
        // mask.
        var (origin, direction) = rays[next++ & 1023];
        var physics = host!.Physics;
        // Both branches use the same length and layers and drop the hit, so the two results differ
        // only by the search method.
        if (bruteForce) physics.RaycastBruteForce(origin, direction, out _, 50f, PhysicsWorld.AllLayers);
        else physics.Raycast(origin, direction, out _, 50f, PhysicsWorld.AllLayers);
    }

    public void Teardown() => host?.Dispose();
}

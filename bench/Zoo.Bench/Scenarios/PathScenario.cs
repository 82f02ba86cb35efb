/*
 * Measures a path search together with the map update that two changing obstacles cause. Setup
 * builds the world, bakes the map once and prepares 64 trips from a fixed seed, so runs of the
 * benchmark use the same queries. Run changes the obstacles first and only then asks for the map
 * and the path; the host itself is not stepped.
 */
using System.Numerics;
using Zoo.Engine;
using Zoo.Engine.Core;
using Zoo.Engine.Navigation;
using Zoo.Engine.Physics;

namespace Zoo.Bench.Scenarios;

// One path query across a 100 m zoo: a ground slab and 50 cages and stalls in rows, ends on opposite sides.
// Before each query a kiosk is shown or hidden and a cart moves on, so the query includes bringing the map up
// to date where they were and are, as a path request in the game does.
public sealed class PathScenario : IScenario
{
    /// <summary>
    /// Handed to each FindPath call again, so that no new list is made per query.
    /// </summary>
    readonly List<Vector3> path = new(64);
    GameHost? host;
    NavigationSystem? navigation;
    GameObject? kiosk;
    Transform? cart;
    (Vector3 From, Vector3 To)[] trips = [];
    int next;

    public string Name => "path";

    public void Setup()
    {
        host = WorldFixture.Host(Zoo);
        navigation = host.Navigation;
        // 100 m at 0.5 m a cell gives 200 cells along each side.
        navigation.Bake(new NavBakeSettings { Min = new Vector2(-50, -50), Max = new Vector2(50, 50), AgentRadius = 0.4f, CellSize = 0.5f });
        kiosk = host.Find("kiosk");
        cart = host.Find("cart")!.Transform;
        var random = new Random(3);
        trips = new (Vector3, Vector3)[64];
        for (var i = 0; i < trips.Length; i++)
        {
            var from = new Vector3(-48 + random.NextSingle() * 6, 0, random.NextSingle() * 96 - 48);
            var to = new Vector3(42 + random.NextSingle() * 6, 0, random.NextSingle() * 96 - 48);
            // Even trips run from x of about -45 to x of about 45. Odd ones swap X and Z, so they
            // cross the rows from low z to high z instead.
            trips[i] = i % 2 == 0 ? (from, to) : (new Vector3(from.Z, 0, from.X), new Vector3(to.Z, 0, to.X));
        }
    }

    static void Zoo()
    {
        var ground = new GameObject("ground");
        ground.Transform.Position = new Vector3(0, -0.5f, 0);
        ground.AddComponent<BoxCollider>().Size = new Vector3(100, 1, 100);
        var random = new Random(9);
        for (var row = 0; row < 5; row++)
        {
            for (var column = 0; column < 10; column++)
            {
                var obj = new GameObject($"cage {row}.{column}");
                var jitter = new Vector3(random.NextSingle() * 3 - 1.5f, 0, random.NextSingle() * 3 - 1.5f);
                // Columns stand 9 m apart from x = -40 to 41 and rows 18 m apart from z = -36 to
                // 36, before a shift of up to 1.5 m on either axis. The cart's line at z = -27
                // lies midway between the first two rows.
                obj.Transform.Position = new Vector3(-40 + column * 9, 1.5f, -36 + row * 18) + jitter;
                obj.Transform.EulerAngles = new Vector3(0, random.NextSingle() * 40 - 20, 0);
                obj.AddComponent<BoxCollider>().Size = new Vector3(3 + random.NextSingle() * 3, 3, 4 + random.NextSingle() * 8);
            }
        }
        var kiosk = new GameObject("kiosk");
        kiosk.Transform.Position = new Vector3(-4.5f, 1.2f, 0);
        kiosk.AddComponent<BoxCollider>().Size = new Vector3(2.8f, 2.4f, 1.5f);
        var cart = new GameObject("cart");
        cart.Transform.Position = new Vector3(0, 0.5f, -27);
        cart.AddComponent<BoxCollider>().Size = new Vector3(1.3f, 0.9f, 0.9f);
        cart.AddComponent<Rigidbody>().IsKinematic = true;
    }

    public void Run()
    {
        var (from, to) = trips[next & 63];
        // Shown on even counts and hidden on odd ones, so its state changes before each query. As
        // 64 is even, the parity matches the trip's: the kiosk is present for trips along x and
        // absent for those along z.
        kiosk!.SetActive((next & 1) == 0);
        // Advances 1.25 m per query from x = -40 to 38.75, then jumps back to the start as the
        // trips begin again.
        cart!.Position = new Vector3(-40 + (next & 63) * 1.25f, 0.5f, -27);
        next++;
        navigation!.GetOrBake().FindPath(from, to, path);
    }

    public void Teardown() => host?.Dispose();
}

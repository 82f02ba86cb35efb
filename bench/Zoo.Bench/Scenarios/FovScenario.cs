using System.Numerics;
using Zoo.Engine;
using Zoo.Engine.Core;
using Zoo.Engine.Physics;
using Zoo.Engine.Rendering;
using Zoo.Game.EnemyDetection;
using Zoo.Game.Prefab.CheckPoint;

namespace Zoo.Bench.Scenarios;

// One frame of a turning watcher (90 degrees, one ray per degree, four bisection steps per edge) among 200
// obstacles, its periodic search included.
public sealed class FovScenario : IScenario
{
    const int ObstacleLayer = 9;
    const int PlayerLayer = 8;

    GameHost? host;

    public string Name => "fov";

    public void Setup()
    {
        host = GameHost.CreateHeadless(new HostOptions { EchoLog = false, Seed = 3, FirstScene = "Bench" });
        host.RegisterScene("Bench", Build);
        host.Start();
        // More than a whole turn, so the fan's buffers have met their largest size.
        host.Step(600);
    }

    public void Run() => host!.Step();

    public void Teardown() => host?.Dispose();

    static void Build()
    {
        var random = new Random(3);
        for (var i = 0; i < 200; i++)
        {
            var crate = new GameObject($"crate {i}") { Layer = ObstacleLayer };
            var distance = 3f + (float)random.NextDouble() * 40f;
            var angle = (float)random.NextDouble() * MathF.Tau;
            crate.Transform.Position = new Vector3(MathF.Sin(angle) * distance, 0.5f, MathF.Cos(angle) * distance);
            crate.Transform.EulerAngles = new Vector3(0, (float)random.NextDouble() * 90f, 0);
            crate.AddComponent<BoxCollider>().Size = new Vector3(0.5f + (float)random.NextDouble() * 2f, 1f, 0.5f + (float)random.NextDouble());
        }

        // A player hidden behind a wall keeps the search busy without detecting (and logging) anything.
        var wall = new GameObject("wall") { Layer = ObstacleLayer };
        wall.Transform.Position = new Vector3(0, 0.5f, 2f);
        wall.AddComponent<BoxCollider>().Size = new Vector3(1.5f, 2f, 0.3f);
        var player = new GameObject("player") { Layer = PlayerLayer };
        player.Transform.Position = new Vector3(0, 0.5f, 4f);
        player.AddComponent<CapsuleCollider>();

        var keeper = new GameObject("keeper");
        keeper.Transform.Position = new Vector3(0, 0.5f, 0);
        var watcher = keeper.AddComponent<Tindle_EnemyDetection>();
        watcher.viewRadius = 15f;
        watcher.viewAngle = 90f;
        watcher.meshResolution = 1f;
        watcher.edgeResolveIterations = 4;
        watcher.edgeDstThreshold = 0.5f;
        watcher.targetMask = 1 << PlayerLayer;
        watcher.obstacleMask = 1 << ObstacleLayer;
        watcher.viewMeshFilter = keeper.AddComponent<MeshRenderer>();
        keeper.AddComponent<Rot>().Y = 40f;
    }
}

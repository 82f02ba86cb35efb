using System.Numerics;
using Zoo.Engine;
using Zoo.Engine.Core;
using Zoo.Engine.Physics;

namespace Zoo.Bench.Scenarios;

// One physics step with the 1,000 static colliders, a ground, bodies bouncing on it and 5 trigger zones; the
// companions with 4 and 16 times the bodies show whether the cost grows with the bodies alone.
public sealed class PhysicsStepScenario : IScenario
{
    readonly int bodies;
    GameHost? host;

    public PhysicsStepScenario() : this(20) { }

    PhysicsStepScenario(int bodies) => this.bodies = bodies;

    public string Name => bodies == 20 ? "physics-step" : $"physics-step-{bodies}";

    public IEnumerable<IScenario> Companions => bodies == 20 ? [new PhysicsStepScenario(80), new PhysicsStepScenario(320)] : [];

    public void Setup()
    {
        host = WorldFixture.Host(() =>
        {
            WorldFixture.Scatter();
            var ground = new GameObject("ground");
            ground.Transform.Position = new Vector3(0, -0.5f, 0);
            ground.AddComponent<BoxCollider>().Size = new Vector3(220, 1, 220);
            // Rows of 20 along x, 5 m apart in z, as the first row always was.
            for (var i = 0; i < bodies; i++)
            {
                var ball = new GameObject($"ball {i}");
                ball.Transform.Position = new Vector3(i % 20 * 4 - 40, 3 + i % 3, i / 20 * 5);
                ball.AddComponent<SphereCollider>().Radius = 0.4f;
                ball.AddComponent<Rigidbody>();
            }
            for (var i = 0; i < 5; i++)
            {
                var zone = new GameObject($"zone {i}");
                zone.Transform.Position = new Vector3(i * 16 - 40, 1, 0);
                var box = zone.AddComponent<BoxCollider>();
                box.Size = new Vector3(6, 2, 6);
                box.IsTrigger = true;
            }
        });
    }

    public void Run() => host!.Physics.Step(0.02f);

    public void Teardown() => host?.Dispose();
}

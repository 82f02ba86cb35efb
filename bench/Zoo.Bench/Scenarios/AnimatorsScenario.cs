/*
 * Measures a host frame in a scene of 200 figures, each a small tree of objects with an Animator
 * at its root. Setup registers the scene before it starts the host, then takes ten frames so that
 * the first ones stay out of the figures. Run advances the same host by one frame, so the
 * animations carry on from one operation to the next.
 */
using Zoo.Engine;
using Zoo.Engine.Animation;
using Zoo.Engine.Core;

namespace Zoo.Bench.Scenarios;

// One frame with 200 animated figures (half people running, half animals eating).
public sealed class AnimatorsScenario : IScenario
{
    GameHost? host;

    public string Name => "animators";

    public void Setup()
    {
        host = GameHost.CreateHeadless(new HostOptions { EchoLog = false, FirstScene = "Bench" });
        host.RegisterScene("Bench", () =>
        {
            // The two controllers are made once and shared by 100 figures apiece, while a skeleton
            // is requested for each figure.
            var human = StandardControllers.Human();
            var animal = StandardControllers.FourLegged();
            for (var i = 0; i < 200; i++)
            {
                var person = i % 2 == 0;
                var figure = new GameObject($"figure {i}");
                var model = new GameObject("Model", figure.Transform);
                var body = new GameObject("Body", model.Transform);
                var limbs = person ? new[] { "Head", "ArmL", "ArmR", "LegL", "LegR" } : new[] { "Head", "LegFL", "LegFR", "LegBL", "LegBR", "Tail" };
                // The new object is discarded because passing the parent's transform is enough to
                // place it in the tree under Body.
                foreach (var limb in limbs) _ = new GameObject(limb, body.Transform);
                var animator = figure.AddComponent<Animator>();
                animator.Controller = person ? human : animal;
                animator.Skeleton = person ? Skeleton.Human() : Skeleton.FourLegged();
                animator.Play(person ? "Run" : "Eating");
            }
        });
        host.Start();
        host.Step(10);
    }

    public void Run() => host!.Step();

    public void Teardown() => host?.Dispose();
}

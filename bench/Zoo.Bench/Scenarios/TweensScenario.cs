/*
 * Measures a host frame that advances 1,000 tweens, 200 of each of five kinds. Setup starts the
 * host on an empty scene, adds the objects and their tweens, and steps ten frames; Run then steps
 * the same host once.
 */
using System.Numerics;
using Zoo.Engine;
using Zoo.Engine.Core;
using Zoo.Engine.Tweening;

namespace Zoo.Bench.Scenarios;

// One frame with 1,000 endless tweens running: moves, rotations, uniform scales, jump arcs and shakes.
public sealed class TweensScenario : IScenario
{
    GameHost? host;

    public string Name => "tweens";

    public void Setup()
    {
        host = GameHost.CreateHeadless(new HostOptions { EchoLog = false, FirstScene = "Bench" });
        host.RegisterScene("Bench", () => { });
        host.Start();
        for (var i = 0; i < 1000; i++)
        {
            var t = new GameObject($"tweened {i}").Transform;
            var tween = (i % 5) switch
            {
                0 => t.MoveTo(new Vector3(i, 0, 5), 1f),
                1 => t.RotateTo(new Vector3(0, 350, 0), 0.7f),
                2 => t.ScaleTo(1.1f, 0.25f).SetEase(Ease.Linear),
                3 => t.JumpTo(new Vector3(0, 0, 8), 2f, 2, 1.5f),
                _ => t.ShakePosition(0.5f, 0.5f, 10, 90f),
            };
            // Endless loops keep the load constant: played once, the scale tweens would be over
            // after a quarter of a second and later frames would have less to do.
            tween.SetLoops(-1, LoopType.Yoyo);
        }
        host.Step(10);
    }

    public void Run() => host!.Step();

    public void Teardown() => host?.Dispose();
}

using System.Numerics;
using Zoo.Engine;
using Zoo.Engine.Core;
using Zoo.Engine.Kit;
using Zoo.Game.Scripts;

namespace Zoo.Bench.Scenarios.Gameplay;

// Pushes the stick toward the next corner of the keeper's own path line, as seen from the player camera, the way
// a player following the arrows does. Allocates nothing.
sealed class KeeperWalker
{
    const float Pace = 0.7f;
    const float Arrived = 0.3f;

    readonly GameHost host;
    readonly Tindle_GameplayManager manager;

    public KeeperWalker(GameHost host, Tindle_GameplayManager manager)
    {
        this.host = host;
        this.manager = manager;
    }

    // Whether the keeper stands at the end of its line (or has none).
    public bool AtEnd { get; private set; }

    public void Steer()
    {
        var keeper = manager.essentials.Currentchacrter!.Transform;
        var points = manager.essentials.pathDraw!.Points;
        var at = keeper.Position;
        var direction = Vector3.Zero;
        AtEnd = true;
        for (var i = 1; i < points.Count; i++)
        {
            var to = points[i] - at;
            to.Y = 0f;
            var distance = to.Length();
            if (distance < Arrived && i < points.Count - 1) continue;
            AtEnd = distance < Arrived;
            direction = AtEnd ? Vector3.Zero : to / MathF.Max(1f, distance);
            break;
        }
        var look = manager.essentials.Playercamera!.Transform.Forward;
        var forward = Vector3.Normalize(new Vector3(look.X, 0f, look.Z));
        var right = new Vector3(forward.Z, 0f, -forward.X);
        host.Input.InjectAxis("Horizontal", Vector3.Dot(direction, right) * Pace);
        host.Input.InjectAxis("Vertical", Vector3.Dot(direction, forward) * Pace);
    }

    public void Stop()
    {
        host.Input.InjectAxis("Horizontal", 0f);
        host.Input.InjectAxis("Vertical", 0f);
    }
}

using System.Globalization;
using Zoo.Engine.UI;

namespace Zoo.Engine;

// Notices a game that has stopped offering the player any way on: the game clock stands still (time scale 0)
// and the topmost card has no usable control and takes no back key, or no card is up at all, for Limit seconds
// of real time. Then it logs one error naming the scene and the card, once until the game moves again, and
// tells whoever keeps the run's recording.
public sealed class SoftLockWatchdog
{
    public const float Limit = 10f;
    readonly List<Selectable> controls = new();
    float stuck;
    bool fired;

    // Called once per soft-lock, after its error line.
    public event Action? SoftLocked;

    internal void Watch(GameHost host, float realDelta)
    {
        if (!Stuck(host))
        {
            stuck = 0f;
            fired = false;
            return;
        }
        stuck += realDelta;
        if (fired || stuck < Limit) return;
        fired = true;
        var top = host.Ui.TopLayer;
        var card = top == null ? "no card" : $"the card '{top.GameObject.Name}' with no usable control";
        host.GameLogger.Error(string.Create(CultureInfo.InvariantCulture,
            $"soft-lock: for {Limit:0} s the scene {host.CurrentScene} has shown {card} while the game clock stood still"));
        SoftLocked?.Invoke();
    }

    bool Stuck(GameHost host)
    {
        if (host.World.Clock.TimeScale != 0f) return false;
        if (host.Ui.TopLayer == null) return true;
        host.Ui.TopLayerControls(controls);
        return controls.Count == 0 && !host.Ui.TopLayerTakesBack();
    }
}

using Zoo.Engine.Kit;
using Zoo.Game.Scripts;

namespace Zoo.Game.Scenes.GamePlay;

// Keeps a wrong choice open at every cage: whenever the current cage's stall shows, other stalls show with it,
// more of them as the difficulty rises, the nearest first. They are ordinary stalls: walking into any stall
// offers its food and hides every stall, as a visit always does, so a careless keeper can carry the wrong food.
// None stands on the line to the right stall, so a keeper who follows the arrows is never offered the wrong one.
public sealed class StallChoices : Behaviour
{
    // Farther than this from the line, a stall's trigger is not touched by a keeper walking it.
    const float Clearance = 2.6f;
    // The path display works its new way out on the frame after the stall shows; the decoys wait for it.
    const int FramesToSettle = 2;

    // The stalls in their order around the ring.
    public GameObject[] Ring = [];
    public int Decoys = 2;

    readonly List<GameObject> shown = [];
    GameObject? serving;
    int settling;

    // A stall that serves no cage would stand open until the first visit; it shows only as a decoy instead, so
    // that the difficulty alone decides how many wrong stalls are open.
    protected override void Start()
    {
        if (Tindle_GameplayManager.Instance is not { } manager) return;
        foreach (var stall in Ring)
            if (Array.FindIndex(manager.animals, a => a.animalStallObj == stall) < 0) stall.SetActive(false);
    }

    protected override void LateUpdate()
    {
        if (Tindle_GameplayManager.Instance is not { } manager || manager.animals.Length == 0) return;
        var current = manager.animals[manager.essentials.totalCagesUnlocked].animalStallObj;
        if (!current.ActiveSelf)
        {
            if (serving != null) Close();
            return;
        }
        if (serving != current)
        {
            Close();
            serving = current;
            settling = FramesToSettle;
        }
        if (settling > 0 && --settling == 0) Open(current, manager.essentials.pathDraw);
    }

    void Open(GameObject current, PathDisplay? path)
    {
        var at = Array.IndexOf(Ring, current);
        if (at < 0) return;
        var line = path != null && path.Destination == current.Transform ? path.Points : null;
        // Nearest on the ring first, alternating sides.
        for (var step = 1; step < Ring.Length && shown.Count < Decoys; step++)
        {
            var ring = step % 2 == 1 ? (step + 1) / 2 : -(step / 2);
            var decoy = Ring[((at + ring) % Ring.Length + Ring.Length) % Ring.Length];
            if (decoy == current || decoy.ActiveSelf || (line != null && Near(line, decoy.Transform.Position))) continue;
            decoy.SetActive(true);
            shown.Add(decoy);
        }
    }

    static bool Near(IReadOnlyList<Vector3> line, Vector3 point)
    {
        var flat = point with { Y = 0f };
        for (var i = 0; i + 1 < line.Count; i++)
        {
            var a = line[i] with { Y = 0f };
            var b = line[i + 1] with { Y = 0f };
            var ab = b - a;
            var t = ab.LengthSquared() < 1e-6f ? 0f : Math.Clamp(Vector3.Dot(flat - a, ab) / ab.LengthSquared(), 0f, 1f);
            if (Vector3.DistanceSquared(flat, a + ab * t) < Clearance * Clearance) return true;
        }
        return line.Count == 1 && Vector3.DistanceSquared(flat, line[0] with { Y = 0f }) < Clearance * Clearance;
    }

    // The decoys a visit has not hidden already go with the stall they stood beside.
    void Close()
    {
        foreach (var decoy in shown)
            if (decoy.IsAlive()) decoy.SetActive(false);
        shown.Clear();
        serving = null;
        settling = 0;
    }
}

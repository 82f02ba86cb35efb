using Zoo.Game.Scripts;

namespace Zoo.Game.Scenes.GamePlay;

// Keeps a wrong choice open at every cage: whenever the current cage's stall shows, its neighbours on the stall
// ring show with it, more of them as the difficulty rises. They are ordinary stalls: walking into any stall
// offers its food and hides every stall, as a visit always does, so a careless keeper can carry the wrong food.
public sealed class StallChoices : Behaviour
{
    // The stalls in their order around the ring.
    public GameObject[] Ring = [];
    public int Decoys = 2;

    readonly List<GameObject> shown = [];
    GameObject? serving;

    static readonly int[] NeighbourSteps = [1, -1, 2, -2, 3, -3];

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
        var open = current.ActiveSelf;
        if (open && serving != current) Open(current);
        else if (!open && serving != null) Close();
    }

    void Open(GameObject current)
    {
        Close();
        serving = current;
        var at = Array.IndexOf(Ring, current);
        if (at < 0) return;
        for (var i = 0; i < NeighbourSteps.Length && shown.Count < Decoys; i++)
        {
            var decoy = Ring[((at + NeighbourSteps[i]) % Ring.Length + Ring.Length) % Ring.Length];
            if (decoy == current || decoy.ActiveSelf) continue;
            decoy.SetActive(true);
            shown.Add(decoy);
        }
    }

    // The decoys a visit has not hidden already go with the stall they stood beside.
    void Close()
    {
        foreach (var decoy in shown)
            if (decoy.IsAlive()) decoy.SetActive(false);
        shown.Clear();
        serving = null;
    }
}

/*
 * Offers a ride at a random spot, then swaps the keeper for the animal rig and back. A scheduled
 * settriggerPos places the offer, SpawnPlayer hides the keeper and brings up the rig, and
 * ResetPlayer undoes that swap. What differs between rides is left to the RideKind entries, which
 * get this manager passed to their Spawn and Reset. The shared camera moves between the player and
 * AnimalParent with each swap. While inGame is true the offer is not moved; this class only reads
 * and clears that flag.
 */
using Zoo.Engine.Kit;
using Zoo.Game.Scripts;

namespace Zoo.Game;

// The animal rides: places the ride offer around the zoo, swaps the keeper for the ridden animal on a course or
// at the carts, and hands control back when the ride is over.
public sealed class Tindle_AnimalLevelManger : Behaviour
{
    public GameObject? animalController;
    public GameObject? animalcamera;
    public GameObject? AnimalParent;
    public Transform[] spawnPoints = [];
    public Transform[] CheckpointTriggerPoints = [];
    public Transform[] DestructionPoints = [];
    public GameObject[] animalLevel = [];
    public int selectedLevel;
    public GameObject? animalPrefab;
    public GameObject? CheckpointTrigger;
    public GameObject? compPopUP;
    public GameObject? destructionTrigger;
    public GameObject? destroyCart;
    public GameObject? enviormentCart;
    /// <summary>
    /// Tindle_AnimalController reads this as it is enabled and uses it as an index into its
    /// animalData, so it must be set before that object is switched on.
    /// </summary>
    public int animalId;
    public int posId;
    public bool inGame;
    public RideKind[] rideKinds = [];

    static readonly HostSlot<Tindle_AnimalLevelManger> current = new();

    public static Tindle_AnimalLevelManger? Instance
    {
        get => current.Value;
        set => current.Value = value;
    }

    static Tindle_GameplayManager Gameplay => Tindle_GameplayManager.Instance!;

    protected override void Awake() => Instance = this;

    protected override void Start()
    {
        // The infinite interval leaves one call, 10 s after the start. With no cage unlocked
        // nothing is scheduled here, and the offer waits for EnableTrigger.
        if (StoredIndex.CagesUnlocked() != 0)
            InvokeRepeating(nameof(settriggerPos), 10f, float.PositiveInfinity);
    }

    protected override void OnDestroy()
    {
        // Cleared only while it still points here, so a manager that has since taken the slot in
        // its own Awake keeps it.
        if (Instance == this) Instance = null;
    }

    public void EnableTrigger() => InvokeRepeating(nameof(settriggerPos), 6f, float.PositiveInfinity);

    public void settriggerPos()
    {
        if (inGame) return;
        Log.Info("settriggerPoscall");
        var offer = CheckpointTrigger!;
        offer.SetActive(false);
        var at = CheckpointTriggerPoints[GameRandom.Range(0, CheckpointTriggerPoints.Length)];
        // A second draw, independent of the first: the offer can stand at point 2 with the
        // rotation of point 5.
        var turn = CheckpointTriggerPoints[GameRandom.Range(0, CheckpointTriggerPoints.Length)];
        offer.Transform.Position = at.Position;
        offer.Transform.Rotation = turn.Rotation;
        offer.SetActive(true);
    }

    public void SpawnPlayer(int id)
    {
        var essentials = Gameplay.essentials;
        var controls = Gameplay.gameplayPanels.controlPanel;
        // Drawn before the ride kind's Spawn runs, so the kind can already read the level from
        // this manager.
        selectedLevel = GameRandom.Range(0, animalLevel.Length);
        controls?.SetActive(false);
        essentials.Currentchacrter?.SetActive(false);
        var camera = animalcamera!;
        var parent = AnimalParent!.Transform;
        camera.SetActive(false);
        camera.Transform.SetParent(parent);
        var rig = animalController!;
        rig.Transform.LocalPosition = Vector3.Zero;
        rig.Transform.LocalRotation = Quaternion.Identity;
        // The cast makes one comparison cover both ends: -1 becomes 4294967295 and fails like an
        // id past the end. Such an id skips only the kind's own setup. The call comes before the
        // parent and the rig are switched on, so their components wake to a ride already set up.
        if ((uint)id < (uint)rideKinds.Length) rideKinds[id].Spawn(this, parent);
        AnimalParent.SetActive(true);
        camera.SetActive(true);
        rig.SetActive(true);
        rig.GetComponent<ThirdPersonInput>()?.Camera?.SetMainTarget(rig.Transform);
        controls?.SetActive(true);
        CheckpointTrigger?.SetActive(false);
        destructionTrigger?.SetActive(false);
    }

    /// <summary>
    /// Needs a spawned keeper in Currentchacrter. It does not bring the offer back, which
    /// SpawnPlayer hid; that takes another settriggerPos, for example through EnableTrigger.
    /// </summary>
    public void ResetPlayer()
    {
        var essentials = Gameplay.essentials;
        var controls = Gameplay.gameplayPanels.controlPanel;
        inGame = false;
        Tindle_SoundManager.instance?.playGameplaySound(0.4f);
        controls?.SetActive(false);
        var camera = animalcamera!;
        // The camera leaves AnimalParent before that is switched off, or it would go dark along
        // with its parent.
        camera.Transform.SetParent(essentials.Player!.Transform);
        // Every kind is reset, so nothing has to remember which one was ridden.
        foreach (var kind in rideKinds) kind.Reset(this);
        AnimalParent!.SetActive(false);
        camera.SetActive(true);
        animalController!.SetActive(false);
        var character = essentials.Currentchacrter!;
        character.SetActive(true);
        character.GetComponent<ThirdPersonInput>()?.Camera?.SetMainTarget(character.Transform);
        essentials.Player.SetActive(true);
        controls?.SetActive(true);
    }
}

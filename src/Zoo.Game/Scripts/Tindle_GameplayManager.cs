/*
 * Sets up a gameplay scene from stored progress and offers the helpers that move the player and
 * camera during it. Awake registers the instance, the camera provider and the purse listener;
 * Start then reads the chosen character, level and cage, and places the player through OnStart and
 * SpawnPlayer. The shared essentials hold these choices, and totalCagesUnlocked is used as the
 * index of the current cage. OnDestroy takes the registrations back.
 */
using Zoo.Engine.Kit;
using Zoo.Engine.Tweening;

namespace Zoo.Game.Scripts;

// Runs the gameplay scene: spawns the chosen keeper, picks the cage the level is about and drives the panels.
// The cage cycle is in the Cages part, the panels' buttons in Panels, the ad forwarding in Ads.
public sealed partial class Tindle_GameplayManager : Tindle_Subject
{
    public GameplayPanels gameplayPanels = new();
    public Essentials essentials = new();
    public Texts texts = new();
    public Coin coins = new();
    public LoadingData loadingData = new();
    public PLayerController[] Character = [];
    /// <summary>
    /// Order matters: the number of unlocked cages is the index of the next one here, and the same
    /// number picks the entry in essentials.PlayerSpawnPoints.
    /// </summary>
    public Animals[] animals = [];
    public GameObject? AdWAitPanel;
    public bool test;

    static readonly HostSlot<Tindle_GameplayManager> current = new();

    public static Tindle_GameplayManager? Instance
    {
        get => current.Value;
        set => current.Value = value;
    }

    /// <summary>
    /// Looks the manager up at each call, so it holds no scene object. Being one static delegate,
    /// it can be recognised by comparison in OnDestroy.
    /// </summary>
    static readonly Func<ThirdPersonCamera?> PlayerCameraProvider = () =>
        Instance is { } manager && manager.IsAlive() ? manager.essentials.Playercamera?.GetComponent<ThirdPersonCamera>() : null;

    protected override void Awake()
    {
        Instance = this;
        ThirdPersonInput.FallbackCameraProvider = PlayerCameraProvider;
        if (PlayerPrefs.GetInt(ProgressKeys.Cage(0)) == 0) PlayerPrefs.SetInt(ProgressKeys.Cage(0), 1);
        CoinPurse.Current.Changed += OnCoinsChanged;
        UpdateCoins();
    }

    protected override void Start()
    {
        essentials.SelectedChacrter = StoredIndex.SelectedGun(Character.Length);
        // The grid's and Next's stored choice must reach the level, or completing it could never unlock the next.
        essentials.SelectedLevel = Math.Clamp(PlayerPrefs.GetInt(ProgressKeys.SelectedLevel), 0, Math.Max(0, essentials.Levels.Length - 1));
        essentials.totalCagesUnlocked = StoredIndex.CagesUnlocked();
        // While cages remain, the count points at the next one: 2 unlocked means index 2. A count
        // of 0 plays the cutscene with the player still inactive.
        if (StoredIndex.CagesUnlocked() < animals.Length)
        {
            var c = essentials.totalCagesUnlocked;
            OnStart();
            if (c != 0)
            {
                essentials.Player!.SetActive(true);
                InitCages();
            }
            else
            {
                essentials.cutsceneobj?.SetActive(true);
                foreach (var animal in animals)
                {
                    animal.animalObj.SetActive(false);
                    animal.animalStallObj.SetActive(false);
                    MarkerGroup(animal).SetActive(false);
                }
                var current = animals[essentials.totalCagesUnlocked];
                // The stall of this first cage stays hidden; only the animal and its marker group
                // come back.
                current.animalObj.SetActive(true);
                MarkerGroup(current).SetActive(true);
            }
        }
        else
        {
            // With no cage left to open, the field holds a randomly drawn index instead of the
            // count.
            essentials.totalCagesUnlocked = GameRandom.Range(0, animals.Length - 1);
            OnStart();
            // Has to follow OnStart, because SpawnPlayer leaves the player inactive.
            essentials.Player!.SetActive(true);
            InitCages();
        }
        StartCoroutine(Show_Intertial_Wait());
        Show_Banner_Ad();
        Analytics?.Modes_Start_Level_Event(essentials.totalCagesUnlocked);
    }

    protected override void OnDestroy()
    {
        CoinPurse.Current.Changed -= OnCoinsChanged;
        // If a newer manager has already taken the slot, its instance and camera provider must
        // survive this one's end. The purse listener belongs to this object, so it is removed in
        // either case.
        if (Instance != this) return;
        Instance = null;
        if (ThirdPersonInput.FallbackCameraProvider == PlayerCameraProvider) ThirdPersonInput.FallbackCameraProvider = null;
    }

    public void OnStart()
    {
        SpawnPlayer(essentials.PlayerSpawnPoints[essentials.totalCagesUnlocked]);
        Tindle_SoundManager.instance?.playGameplaySound(0.4f);
    }

    /// <summary>
    /// Leaves the player root inactive, so the caller decides when it appears. The spawn point's
    /// local values are copied to the root's local values, so both need parents with the same
    /// frame.
    /// </summary>
    public void SpawnPlayer(Transform pos)
    {
        var copy = GameObject.Instantiate(Character[essentials.SelectedChacrter].playercont);
        var root = essentials.Player!.Transform;
        copy.Transform.SetParent(root);
        // This sets a world position, so it must come before the root moves; done afterwards, it
        // would leave the character at the world origin instead of carrying it to the spawn point.
        copy.Transform.Position = Vector3.Zero;
        copy.Transform.LocalRotation = Quaternion.Identity;
        essentials.Currentchacrter = copy;
        essentials.Levels[essentials.SelectedLevel].SetActive(true);
        root.LocalPosition = pos.LocalPosition;
        root.LocalRotation = pos.LocalRotation;
        essentials.Environment?.SetActive(true);
        essentials.Player.SetActive(false);
        essentials.Playercamera?.SetActive(true);
    }

    public void Setpath(Transform pos)
    {
        if (essentials.pathDraw != null) essentials.pathDraw.Destination = pos;
    }

    public void SetRot(Transform pos, Action? action)
    {
        var tween = essentials.Player!.Transform.RotateTo(pos.EulerAngles, 0.5f).Pooled();
        if (action != null) tween.OnComplete(action);
    }

    /// <summary>
    /// Brings the root to where the character has walked. Both children are detached first, because
    /// they would move along: with the root at 0 and the character at 5, the character would end at
    /// 10. The camera stays locked until something calls SetCameraLock(false).
    /// </summary>
    public void RePosPlayer()
    {
        var root = essentials.Player!.Transform;
        var camera = essentials.Playercamera!.Transform;
        var character = essentials.Currentchacrter!.Transform;
        camera.SetParent(null);
        character.SetParent(null);
        root.Position = character.Position;
        camera.SetParent(root);
        character.SetParent(root);
        SetCameraLock(true);
    }

    // Made at the first turn and kept: every turn at a cage gives the camera back with it.
    internal Action UnlockCamera => unlockCamera ??= () => SetCameraLock(false);
    Action? unlockCamera;

    /// <summary>
    /// Does nothing when the camera object or its ThirdPersonCamera is missing.
    /// </summary>
    internal void SetCameraLock(bool locked)
    {
        if (essentials.Playercamera?.GetComponent<ThirdPersonCamera>() is { } camera) camera.LockCamera = locked;
    }

    // The first child of a cage root, holding its arrival marker.
    internal static GameObject MarkerGroup(Animals animal) => animal.animalObj.Transform.GetChild(0).GameObject;

    internal static GameObject ArrivalMarker(Animals animal) => animal.animalObj.Transform.GetChild(0).GetChild(0).GameObject;
}

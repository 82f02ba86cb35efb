using Zoo.Engine.Input;
using Zoo.Engine.UI;
using Zoo.Game.Content;
using Zoo.Game.Content.Pictures;
using Zoo.Game.Scripts;

namespace Zoo.Game.Scenes.GamePlay;

// What stays on screen while playing: the coin counter and pause button, the stick with its key hints, the
// coin burst of a paid prize and the cinematic's throw button.
static class GamePlayHud
{
    public const string KeyboardHint = "W A S D to walk   -   drag or Q / E to look";

    // The keyboard hint with the keys as the player bound them; KeyboardHint while they keep their defaults.
    public static string KeysHint()
    {
        static string Name(Key key) => KeyCodes.Name(Input.Bindings.CodeOf(key));
        return $"{Name(Key.W)} {Name(Key.A)} {Name(Key.S)} {Name(Key.D)} to walk   -   drag or {Name(Key.Q)} / {Name(Key.E)} to look";
    }
    // The pills at the top stay readable over the world: a bright cage sign behind one must not show through.
    static readonly Color PillColor = UiColors.Track.WithAlpha(0.97f);

    public const string GamepadHint = "Left stick to walk   -   right stick to look   -   Start to pause";

    public static void Build(Transform canvas, Tindle_GameplayManager manager, LevelGoal goal, Tindle_CenimaticManger? cinematic)
    {
        var panels = manager.gameplayPanels;
        var buttons = UiBuilder.Rect("GamePlayBtnPanel", canvas).GameObject;
        buttons.SetActive(false);
        panels.GamePlayBtnPanel = buttons;
        manager.coins.GameplayCoins = CoinCounter(buttons.Transform);
        goal.Progress = GoalCounter(buttons.Transform);
        var pause = GamePlayUi.Button(buttons.Transform, "PauseBtn", "II", UiColors.Sky, manager.Pause, Anchors.TopRight,
            new Vector2(-24, 24), new Vector2(76, 76), fontSize: 34f);
        KeyShortcut.Bind(pause, Key.Escape);

        var controls = UiBuilder.Rect("controlPanel", canvas).GameObject;
        controls.SetActive(false);
        panels.controlPanel = controls;
        Stick(controls.Transform);
        var hint = UiBuilder.Panel(controls.Transform, "HintPlate", UiColors.Track, cornerRadius: 16f, shadow: false);
        hint.Rect().Place(Anchors.Bottom, new Vector2(0, -12), new Vector2(640, 42));
        var label = GamePlayUi.Label(hint.Transform, "Hint", "", 22f, Anchors.Center, Vector2.Zero, new Vector2(620, 36), UiColors.Cream);
        DeviceHint.Bind(label, KeysHint(), GamepadHint);

        var coinAnim = GamePlayUi.Picture(canvas, "CoinAnim", ContentPictures.Coin(), Anchors.Center, new Vector2(0, -40), new Vector2(150, 150));
        coinAnim.GameObject.SetActive(false);
        manager.essentials.coinAnim = coinAnim.GameObject;

        if (cinematic == null) return;
        var gate = new GameObject("CinematicControlsGate", canvas).AddComponent<CinematicControlsGate>();
        gate.cinematic = cinematic.GameObject;
        gate.controls = controls;
        var throwBtn = GamePlayUi.Button(canvas, "ThrowBtn", "Throw!", UiColors.Coral, cinematic.Throwbtn, Anchors.BottomRight,
            new Vector2(-40, -60), new Vector2(220, 90), Key.Enter, 38f);
        KeyShortcut.Bind(throwBtn, Key.Space);
        throwBtn.GameObject.SetActive(false);
        cinematic.throwBtn = throwBtn.GameObject;
    }

    // The ride's ring count under the goal pill (where the food in hand shows while walking) and the pointer
    // along the top at the next ring or at a placed ride offer.
    public static void RidePointer(Tindle_GameplayManager manager, Tindle_AnimalLevelManger rides)
    {
        var buttons = manager.gameplayPanels.GamePlayBtnPanel!.Transform;
        var hud = UiBuilder.Rect("RideHud", buttons).GameObject.AddComponent<RideHud>();
        hud.Rides = rides;
        hud.Guide = rides.animalController?.GetComponent<RideGuide>();
        hud.PrepareTexts();
        var plate = UiBuilder.Panel(hud.Transform, "RideCountPlate", PillColor, cornerRadius: 26f, shadow: false);
        plate.Rect().Place(Anchors.Top, new Vector2(0, 96), new Vector2(250, 52));
        hud.CountPlate = plate.GameObject;
        hud.Count = GamePlayUi.Label(plate.Transform, "RideCount", "", 26f, Anchors.Center, Vector2.Zero, new Vector2(230, 44), UiColors.Cream);
        plate.GameObject.SetActive(false);

        var pointer = UiBuilder.Rect("RidePointer", hud.Transform);
        pointer.Place(Anchors.Top, new Vector2(0, 158), new Vector2(220, 96));
        GamePlayUi.Picture(pointer.Transform, "Arrow", ContentPictures.Pointer(), Anchors.Top, Vector2.Zero, new Vector2(48, 48));
        var label = UiBuilder.Panel(pointer.Transform, "LabelPlate", PillColor, cornerRadius: 18f, shadow: false);
        label.Rect().Place(Anchors.Bottom, Vector2.Zero, new Vector2(220, 40));
        hud.PointerLabel = GamePlayUi.Label(label.Transform, "RidePointerLabel", "", 22f, Anchors.Center, Vector2.Zero, new Vector2(210, 36),
            UiColors.Sunshine);
        hud.Pointer = pointer;
        pointer.GameObject.SetActive(false);
    }

    // The first visit's prompts, over the cards too (the cage-opened card asks for its own key).
    public static void Coach(Transform overlay, LevelGoal goal, Tindle_CenimaticManger cinematic)
    {
        // The coach sits beside its plate, so that hiding the plate does not stop it.
        var holder = UiBuilder.Rect("FirstVisitCoach", overlay).GameObject;
        var plate = UiBuilder.Panel(holder.Transform, "CoachPlate", UiColors.LeafDark.WithAlpha(0.92f), cornerRadius: 22f);
        plate.RaycastTarget = false;
        plate.Rect().Place(Anchors.Bottom, new Vector2(0, -62), new Vector2(700, 54));
        var line = GamePlayUi.Label(plate.Transform, "CoachLine", "", 26f, Anchors.Center, Vector2.Zero, new Vector2(680, 46), UiColors.Cream);
        var coach = holder.AddComponent<FirstVisitCoach>();
        coach.Plate = plate.GameObject;
        coach.Line = line;
        coach.Goal = goal;
        coach.Cinematic = cinematic;
    }

    static Text CoinCounter(Transform parent)
    {
        var plate = UiBuilder.Panel(parent, "Coins", PillColor, cornerRadius: 30f, shadow: false);
        plate.Rect().Place(Anchors.TopLeft, new Vector2(24, 24), new Vector2(210, 64));
        GamePlayUi.Picture(plate.Transform, "CoinIcon", ContentPictures.Coin(), Anchors.Left, new Vector2(6, 0), new Vector2(56, 56));
        var amount = GamePlayUi.Label(plate.Transform, "GameplayCoins", "0", 34f, Anchors.Right, new Vector2(-18, 0),
            new Vector2(130, 50), UiColors.Sunshine);
        amount.Alignment = TextAlignment.MiddleRight;
        return amount;
    }

    // The level's goal at the top of the screen: "1 / 3 fed" beside the animal being fed, and under it the food
    // in the keeper's hand while there is one.
    static Text GoalCounter(Transform parent)
    {
        var plate = UiBuilder.Panel(parent, "GoalPlate", PillColor, cornerRadius: 30f, shadow: false);
        plate.Rect().Place(Anchors.Top, new Vector2(0, 24), new Vector2(250, 64));
        var food = plate.GameObject.AddComponent<HudFood>();
        food.GoalIcon = GamePlayUi.Picture(plate.Transform, "GoalIcon", null, Anchors.Left, new Vector2(10, 0), new Vector2(52, 52));
        var progress = GamePlayUi.Label(plate.Transform, "GoalProgress", "", 32f, Anchors.Right, new Vector2(-18, 0),
            new Vector2(170, 50), UiColors.Cream);
        progress.Alignment = TextAlignment.MiddleRight;

        var carried = UiBuilder.Panel(parent, "CarriedPlate", PillColor, cornerRadius: 26f, shadow: false);
        carried.Rect().Place(Anchors.Top, new Vector2(0, 96), new Vector2(250, 52));
        food.CarriedPlate = carried.GameObject;
        food.CarriedIcon = GamePlayUi.Picture(carried.Transform, "CarriedIcon", null, Anchors.Left, new Vector2(10, 0), new Vector2(44, 44));
        food.CarriedName = GamePlayUi.Label(carried.Transform, "CarriedName", "", 24f, Anchors.Right, new Vector2(-14, 0),
            new Vector2(180, 44), UiColors.Cream);
        food.CarriedName.Alignment = TextAlignment.MiddleRight;
        carried.GameObject.SetActive(false);
        return progress;
    }

    /// <summary>
    /// Makes two circles out of plain images by giving each a corner radius of half its size: 90 on
    /// 180 for the ring and 40 on 80 for the knob.
    /// </summary>
    static void Stick(Transform parent)
    {
        var ring = UiBuilder.Image(parent, "Stick", UiColors.Track);
        ring.CornerRadius = 90f;
        ring.Rect().Place(Anchors.BottomLeft, new Vector2(60, -60), new Vector2(180, 180));
        var knob = UiBuilder.Image(ring.Transform, "Knob", new Color(1f, 1f, 1f, 0.85f));
        knob.CornerRadius = 40f;
        // The knob lets presses through, so a touch at the centre reaches the ring, where the
        // stick component sits.
        knob.RaycastTarget = false;
        knob.Rect().Place(Anchors.Center, Vector2.Zero, new Vector2(80, 80));
        var view = ring.GameObject.AddComponent<StickView>();
        view.Stick = ring.GameObject.AddComponent<OnScreenStick>();
        view.Knob = knob.Rect();
    }
}

using Zoo.Engine.Input;
using Zoo.Engine.UI;
using Zoo.Game.Scripts;

namespace Zoo.Game.Scenes.GamePlay;

// The first visit teaches the loop: a line over the bottom of the screen names the key (or the pad's button)
// for the step the player is at, from the cinematic's throw to the player's own first feeding. It reads the
// level's state each frame and stays quiet while a look or a feeding holds the controls.
public sealed class FirstVisitCoach : Behaviour
{
    public GameObject? Plate;
    public Text? Line;
    public LevelGoal? Goal;
    public Tindle_CenimaticManger? Cinematic;

    public enum Step { None, Watch, Throw, OpenCage, WalkToCage, ToStall, TakeFood, BackToCage }

    bool teaching;
    bool started;
    // The keys' lines with the keys as the player bound them, written once per visit.
    string[] keyTexts = [];

    public Step Current { get; private set; }

    static Tindle_GameplayManager Manager => Tindle_GameplayManager.Instance!;

    // After the manager's first activation, which shows the cinematic on a first visit.
    protected override void Start()
    {
        teaching = Manager.essentials.cutsceneobj is { ActiveSelf: true };
        keyTexts = [.. Enum.GetValues<Step>().Select(KeyText)];
        started = true;
        Show(Step.None);
    }

    protected override void LateUpdate()
    {
        if (!started) return;
        if (teaching && Goal is { Fed: > 0 }) teaching = false;
        Show(teaching ? Find() : Step.None);
    }

    Step Find()
    {
        var manager = Manager;
        var panels = manager.gameplayPanels;
        var essentials = manager.essentials;
        if (panels.ObjectivePanel is { ActiveSelf: true } || panels.PausePanel is { ActiveSelf: true }) return Step.None;
        if (panels.cageUnlock is { ActiveSelf: true }) return Step.OpenCage;
        if (panels.StallPopUP is { ActiveSelf: true }) return Step.TakeFood;
        if (Cinematic is { GameObject.ActiveSelf: true } cinematic)
            return cinematic.throwBtn is { ActiveSelf: true } ? Step.Throw : Step.Watch;
        if (panels.controlPanel is not { ActiveSelf: true } || essentials.Player is not { ActiveSelf: true }) return Step.None;
        var current = manager.animals[essentials.totalCagesUnlocked];
        if (essentials.Currentchacrter?.GetComponent<Tindle_Player>()?.currentItem is { ActiveSelf: true }) return Step.BackToCage;
        return current.animalStallObj.ActiveSelf ? Step.ToStall : Step.WalkToCage;
    }

    void Show(Step step)
    {
        Current = step;
        Plate?.SetActive(step != Step.None);
        if (step == Step.None || Line == null) return;
        var text = Input.LastDevice == InputDevice.Gamepad ? PadText(step) : keyTexts[(int)step];
        if (!ReferenceEquals(Line.Value, text)) Line.Value = text;
    }

    public static string KeyText(Step step) => step switch
    {
        Step.Watch => "Watch: the keeper brings the first animal its food",
        Step.Throw => $"Press {KeyName(Key.Space)} to throw",
        Step.OpenCage => $"Press {KeyName(Key.Enter)} to open the next cage",
        Step.WalkToCage => $"Walk with {KeyName(Key.W)} {KeyName(Key.A)} {KeyName(Key.S)} {KeyName(Key.D)} - follow the arrows to the open cage",
        Step.ToStall => "Follow the arrows to the food stall",
        Step.TakeFood => $"Press {KeyName(Key.Enter)} to take the food",
        Step.BackToCage => "Follow the arrows back to the cage - the keeper throws on arrival",
        _ => "",
    };

    static string KeyName(Key key) => KeyCodes.Name(Input.Bindings.CodeOf(key));

    // The pad's buttons are not rebound.
    public static string PadText(Step step) => step switch
    {
        Step.Throw => "Press X to throw",
        Step.OpenCage => "Press A to open the next cage",
        Step.WalkToCage => "Walk with the left stick - follow the arrows to the open cage",
        Step.TakeFood => "Press A to take the food",
        _ => KeyText(step),
    };
}

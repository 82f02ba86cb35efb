/*
 * Builds the level's panels and hands each one to the manager through its panel fields, along with
 * the texts and images that change during play. Build makes the objective, complete, fail and
 * revive panels on one canvas. Pause, Loading and AdWait are separate calls because their order on
 * the overlay decides which covers which. Buttons call the manager, LevelRoute or a component
 * added here, so the panels hold little logic of their own. The fail panel must exist before the
 * revive panel, which attaches to it.
 */
using Zoo.Engine.Input;
using Zoo.Engine.UI;
using Zoo.Game.Content;
using Zoo.Game.Content.Pictures;
using Zoo.Game.Scripts;

namespace Zoo.Game.Scenes.GamePlay;

// The level's full-screen panels: objective, pause, complete, fail, revive, loading and the ad wait overlay.
static class GamePlayDialogs
{
    /// <summary>
    /// The manager's gameplayPanels must already exist, as the panels are stored in it one after
    /// another. Fail has to be stored before Revive runs, because Revive reads FailPanel back from
    /// the manager and would hit a null there.
    /// </summary>
    public static void Build(Transform canvas, Tindle_GameplayManager manager, LevelGoal goal)
    {
        var panels = manager.gameplayPanels;
        panels.ObjectivePanel = Objective(canvas, manager, goal);
        panels.CompletePanel = Complete(canvas, manager);
        panels.FailPanel = Fail(canvas, manager);
        panels.RevivePanel = Revive(canvas, manager);
    }

    /// <summary>
    /// Shows the opening card and passes its text label to the goal as goal.Objective. The
    /// instruction written here is the text the label holds until the goal replaces it.
    /// </summary>
    static GameObject Objective(Transform canvas, Tindle_GameplayManager manager, LevelGoal goal)
    {
        var screen = GamePlayUi.Screen(canvas, "ObjectivePanel");
        var card = GamePlayUi.Card(screen.Transform, "Card", new Vector2(620, 360));
        GamePlayUi.Ribbon(card.Transform, "Feed the animals!", UiColors.Leaf, 460);
        // The level's goal writes its own line here when it starts.
        goal.Objective = GamePlayUi.Label(card.Transform, "Goal",
            "Walk to the open cage and meet its animal. Follow the yellow arrows to its food stall, take the food, " +
            "bring it back and throw it in. The right food opens the next cage!", 26f, Anchors.Top, new Vector2(0, 70), new Vector2(540, 170));
        // Nothing here closes the panel; the press or Enter goes to the manager's ObjectiveOkBtn,
        // which has to take it from there.
        GamePlayUi.Button(card.Transform, "OkBtn", "Let's go!", UiColors.Leaf, manager.ObjectiveOkBtn, Anchors.Bottom,
            new Vector2(0, -32), new Vector2(260, 76), Key.Enter, 34f);
        // The scene opens on the objective.
        screen.SetActive(true);
        return screen;
    }

    // Built on the overlay between the ad-wait shade and the loading panel: a pause while the shade shows is
    // usable, and the loading panel of Restart and Home covers it.
    public static void Pause(Transform overlay, Tindle_GameplayManager manager) =>
        manager.gameplayPanels.PausePanel = PausePanel(overlay, manager);

    static GameObject PausePanel(Transform canvas, Tindle_GameplayManager manager)
    {
        var screen = GamePlayUi.Screen(canvas, "PausePanel");
        var card = GamePlayUi.Card(screen.Transform, "Card", new Vector2(440, 400));
        GamePlayUi.Ribbon(card.Transform, "Paused", UiColors.Sky, 300);
        var size = new Vector2(300, 76);
        // Resume answers to two keys: Enter through the button call and Escape through the extra
        // binding. The HUD's pause button is bound to Escape too, so the same key pauses and
        // resumes.
        var resume = GamePlayUi.Button(card.Transform, "ResumeBtn", "Resume", UiColors.Leaf, manager.Resume, Anchors.Top, default, size, Key.Enter);
        KeyShortcut.Bind(resume, Key.Escape);
        // The buttons are created at the default position because the stack places them. Three
        // heights of 76 with gaps of 20 take 268, which fits the card's 400 below the ribbon.
        UiLayout.Stack(Anchors.Top, 80, 20,
            resume,
            GamePlayUi.Button(card.Transform, "RestartBtn", "Restart", UiColors.Sunshine, manager.Restart, Anchors.Top, default, size),
            GamePlayUi.Button(card.Transform, "HomeBtn", "Home", UiColors.Coral, manager.Home, Anchors.Top, default, size));
        return screen;
    }

    // The complete card with the bonus bar; the unlock meter's card stands beside it when it is shown.
    static GameObject Complete(Transform canvas, Tindle_GameplayManager manager)
    {
        // The prize label, bonus bar, claim button and bottom row share one card of 600, so moving
        // one means checking the offsets of the others.
        var screen = GamePlayUi.Screen(canvas, "CompletePanel");
        var card = GamePlayUi.Card(screen.Transform, "Card", new Vector2(560, 600));
        GamePlayUi.Ribbon(card.Transform, "Level complete!", UiColors.Sunshine, 440);
        GamePlayUi.Picture(card.Transform, "Coin", ContentPictures.Coin(), Anchors.Top, new Vector2(-90, 66), new Vector2(84, 84));
        var prize = GamePlayUi.Label(card.Transform, "GameCompleteCoinText", "0", 52f, Anchors.Top, new Vector2(50, 70),
            new Vector2(180, 76), UiColors.LeafDark);
        prize.Alignment = TextAlignment.MiddleLeft;
        manager.texts.GameCompleteCoinText = prize;
        GamePlayUi.Label(card.Transform, "BonusHint", "Grab your bonus!", 28f, Anchors.Top, new Vector2(0, 160), new Vector2(480, 40));
        // The bar sits 44 below the pointer's top, at 250, and is 72 high, so it ends at 322 and
        // leaves 28 above the claim button at 350. The pointer must be built first because the
        // button pays through it.
        var pointer = GamePlayBonus.Build(card.Transform, 206);
        GamePlayBonus.ClaimButton(card.Transform, pointer, 350);
        var size = new Vector2(150, 64);
        // None of these three has a key, because Enter belongs to the claim button on this card.
        // Replay and Next go through LevelRoute, unlike the pause and fail panels, whose restart
        // calls the manager directly.
        UiLayout.Row(Anchors.Bottom, -30, 20,
            GamePlayUi.Button(card.Transform, "HomeBtn", "Home", UiColors.Stone, manager.Home, Anchors.Bottom, default, size, fontSize: 26f),
            GamePlayUi.Button(card.Transform, "RestartBtn", "Replay", UiColors.Sky, () => LevelRoute.Replay(manager), Anchors.Bottom, default, size, fontSize: 26f),
            GamePlayUi.Button(card.Transform, "NextBtn", "Next", UiColors.Sunshine, () => LevelRoute.Next(manager), Anchors.Bottom, default, size, fontSize: 26f));
        // The meter is a sibling of the card, not its child, so either can be moved or hidden
        // without the other. The manager keeps it as characterUnlock.
        var meter = GamePlayUnlockMeter.Build(screen.Transform, manager, new Vector2(290, 0));
        manager.gameplayPanels.characterUnlock = meter.GameObject;
        // Moves the main card aside while the meter shows. Centred at -200, the card of 560 ends
        // at x 80 instead of 280, which makes room for the meter placed at 290.
        var layout = screen.AddComponent<SideCardLayout>();
        layout.Main = card.Rect();
        layout.Side = meter.GameObject;
        layout.AsideX = -200f;
        return screen;
    }

    /// <summary>
    /// Builds the fail card with a FailReason component that owns its picture and explanation.
    /// Revive later finds that component on this panel, so it must stay on the screen object and
    /// not on the card.
    /// </summary>
    static GameObject Fail(Transform canvas, Tindle_GameplayManager manager)
    {
        var screen = GamePlayUi.Screen(canvas, "FailPanel");
        var card = GamePlayUi.Card(screen.Transform, "Card", new Vector2(560, 420));
        GamePlayUi.Ribbon(card.Transform, "Oh no!", UiColors.Coral, 340);
        var reason = screen.AddComponent<FailReason>();
        // The picture starts without an image and the line below it with the Unexplained text, so
        // the card still reads properly if no particular reason is filled in.
        reason.Wanted = GamePlayUi.Picture(card.Transform, "WantedFoodCard", null, Anchors.Top, new Vector2(0, 62), new Vector2(110, 110));
        reason.Why = GamePlayUi.Label(card.Transform, "Why", FailReason.Unexplained, 28f, Anchors.Top,
            new Vector2(0, 176), new Vector2(480, 100));
        var size = new Vector2(200, 74);
        UiLayout.Row(Anchors.Bottom, -32, 40,
            GamePlayUi.Button(card.Transform, "HomeBtn", "Home", UiColors.Stone, manager.Home, Anchors.Bottom, default, size),
            GamePlayUi.Button(card.Transform, "RestartBtn", "Try again", UiColors.Leaf, manager.Restart, Anchors.Bottom, default, size, Key.Enter));
        return screen;
    }

    /// <summary>
    /// Needs FailPanel to be set and to carry a FailReason; both are taken as non-null, so a
    /// missing one throws while the scene is being built.
    /// </summary>
    static GameObject Revive(Transform canvas, Tindle_GameplayManager manager)
    {
        // The offer sits on the fail panel, a sibling of this one, so hiding the revive panel does
        // not deactivate the component that handles its buttons.
        var offer = manager.gameplayPanels.FailPanel!.AddComponent<ReviveOffer>();
        var screen = GamePlayUi.Screen(canvas, "RevivePanel");
        var card = GamePlayUi.Card(screen.Transform, "Card", new Vector2(580, 480));
        GamePlayUi.Ribbon(card.Transform, "Keep going?", UiColors.Sky, 380);
        // It covers the fail card, so it says again what went wrong.
        var reason = manager.gameplayPanels.FailPanel!.GetComponent<FailReason>()!;
        // The same FailReason holds this second label, so one component can keep the fail card and
        // the revive card telling the same story.
        reason.ReviveWhy = GamePlayUi.Label(card.Transform, "ReviveReason", FailReason.Unexplained, 24f, Anchors.Top,
            new Vector2(0, 56), new Vector2(520, 56), UiColors.Coral);
        // Room for two lines, so that a small window does not shrink the line below a readable size.
        GamePlayUi.Label(card.Transform, "Why", "Watch a short video and try this cage again.", 24f, Anchors.Top,
            new Vector2(0, 112), new Vector2(520, 56));
        // The player's own balance, labelled so that it does not read as a price.
        var yours = GamePlayUi.Label(card.Transform, "CoinsLabel", "Your coins:", 28f, Anchors.Top, new Vector2(-100, 176),
            new Vector2(180, 56));
        yours.Alignment = TextAlignment.MiddleRight;
        GamePlayUi.Picture(card.Transform, "Coin", ContentPictures.Coin(), Anchors.Top, new Vector2(30, 174), new Vector2(60, 60));
        var balance = GamePlayUi.Label(card.Transform, "GameREviveCoinText", "0", 36f, Anchors.Top, new Vector2(140, 176),
            new Vector2(160, 56), UiColors.LeafDark);
        balance.Alignment = TextAlignment.MiddleLeft;
        manager.texts.GameREviveCoinText = balance;
        // Enter accepts the video and Escape, bound below, declines it. Both go to the ReviveOffer
        // component, which decides what happens to the panels.
        GamePlayUi.Button(card.Transform, "ReviveBtn", "Watch ad to revive", UiColors.Leaf, offer.Watch,
            Anchors.Bottom, new Vector2(0, -112), new Vector2(360, 74), Key.Enter);
        var decline = GamePlayUi.Button(card.Transform, "NoThanksBtn", "No thanks", UiColors.Stone, offer.Decline, Anchors.Bottom,
            new Vector2(0, -26), new Vector2(220, 64));
        KeyShortcut.Bind(decline, Key.Escape);
        return screen;
    }

    /// <summary>
    /// Fills the window with an opaque backdrop in place of the usual shade, then gives the manager
    /// the panel, bar and text it needs to show progress.
    /// </summary>
    public static void Loading(Transform canvas, Tindle_GameplayManager manager)
    {
        var screen = GamePlayUi.Screen(canvas, "LoadingPanel", shaded: false);
        var backdrop = UiBuilder.Image(screen.Transform, "Backdrop", UiColors.LeafDark);
        backdrop.CoversWindow = true;
        // Takes pointer input across the window, so that buttons hidden under the loading panel
        // cannot be pressed through it.
        backdrop.RaycastTarget = true;
        GamePlayUi.Picture(screen.Transform, "Logo", ContentPictures.Logo(), Anchors.Center, new Vector2(0, -80), new Vector2(420, 260));
        var frame = UiBuilder.Panel(screen.Transform, "LoadingBar", UiColors.Track, cornerRadius: 18f);
        frame.Rect().Place(Anchors.Bottom, new Vector2(0, -70), new Vector2(640, 36));
        var fill = UiBuilder.Image(frame.Transform, "Loadingimage", UiColors.Sunshine, fill: FillMethod.Horizontal);
        fill.CornerRadius = 14f;
        // An inset of 4 on each side turns the 36-high frame into a 28-high fill, and the radius
        // of 14 is half of that, so the ends stay round like the frame's 18.
        fill.Rect().Stretch(4f);
        // Starts empty; the fill is horizontal, so 0.5 would show half the bar.
        fill.FillAmount = 0f;
        var text = GamePlayUi.Label(screen.Transform, "LoadingText", "Loading...", 26f, Anchors.Bottom, new Vector2(0, -112),
            new Vector2(640, 36), UiColors.Cream);
        manager.gameplayPanels.LoadingPanel = screen;
        manager.loadingData.Loadingimage = fill;
        manager.loadingData.LoadingText = text;
    }

    /// <summary>
    /// Belongs below the pause and loading panels on the overlay, so create it before them.
    /// </summary>
    public static void AdWait(Transform canvas, Tindle_GameplayManager manager)
    {
        // A short notice, not a layer of its own: the pause panel stays reachable while it shows.
        var screen = GamePlayUi.Screen(canvas, "AdWAitPanel", modal: false);
        GamePlayUi.Label(screen.Transform, "Text", "Here comes a short ad...", 34f, Anchors.Center, Vector2.Zero, new Vector2(600, 60),
            UiColors.Cream);
        manager.AdWAitPanel = screen;
    }
}

using System.Numerics;
using Zoo.Engine;
using Zoo.Engine.Core;
using Zoo.Engine.Input;
using Zoo.Engine.Platform;
using Zoo.Game;
using Zoo.Game.Scripts;

namespace Zoo.Journeys;

// The golden journeys: short runs from a fresh install that cover the game's main ways, played by keys and the
// stick only.
static class Journeys
{
    public static readonly Journey[] All =
    [
        new("menu-by-keys", null, MenuByKeys, h => h.CurrentScene == "GamePlay" ? null : "the zoo was not reached"),
        new("first-level", null, m => MenuByKeys(m).Concat(FirstLevel(m)), LevelOneDone),
        new("two-levels", null, m => MenuByKeys(m).Concat(FirstLevel(m)).Concat(NextLevel(m)), LevelTwoDone, Attended: true),
        new("zoo-direct-first-cage", "GamePlay", m => Objective(m).Concat(Cinematic(m)), h => Fed(h, 1)),
        new("pause-and-resume", "GamePlay", m => Objective(m).Concat(PauseAndResume(m)), h => Time(h)),
        new("direct-zoo-second-cage", "GamePlay", m => Objective(m).Concat(Cinematic(m)).Concat(Cage(m, 1)), h => Fed(h, 2)),
        new("wrong-food-revive-decline", "GamePlay", m => Objective(m).Concat(Cinematic(m)).Concat(WrongFood(m, 1, revive: true)).Concat(WrongFood(m, 1, revive: false)),
            _ => Panels.FailPanel!.ActiveSelf && !Panels.RevivePanel!.ActiveSelf ? null : "the fail card is not up after the declined revive"),
        new("pause-under-an-ad", "GamePlay", m => Objective(m).Concat(PauseUnderAnAd(m)),
            _ => Panels.PausePanel!.ActiveSelf ? "the game stayed paused" : null, Attended: true),
        new("ride", "GamePlay", m => Objective(m).Concat(Cinematic(m)).Concat(Ride(m)),
            _ => Tindle_AnimalLevelManger.Instance!.animalController!.ActiveSelf ? null : "the ride did not start"),
    ];

    static Tindle_GameplayManager Manager => Tindle_GameplayManager.Instance!;
    static GameplayPanels Panels => Manager.gameplayPanels;
    static Essentials Essentials => Manager.essentials;

    static IEnumerable<IEnumerable<Act>> MenuByKeys(Moves m)
    {
        yield return m.Wait("the privacy notice", () => m.Host.Find("PrivacyNotice") is { ActiveInHierarchy: true } || m.Host.CurrentScene == "MainMenu");
        yield return m.PressUntil("accepting the privacy notice", Key.Enter, () => m.Host.Find("PrivacyNotice") is not { ActiveInHierarchy: true });
        yield return m.Wait("the menu", () => m.Host.CurrentScene == "MainMenu" && m.Host.Find("MainMenuPanel") is { ActiveInHierarchy: true }, 30f);
        yield return m.PressUntil("the focus ring", Key.Down, () => m.Host.Ui.Focused != null);
        // Enter presses the ringed control, which is the way on at every step of the chain, and closes an ad
        // once its close is offered.
        yield return m.PressUntil("the menu chain into the zoo", Key.Enter, () => m.Host.CurrentScene == "GamePlay", 90f);
    }

    static IEnumerable<IEnumerable<Act>> Objective(Moves m)
    {
        yield return m.Wait("the level's objective", () => Tindle_GameplayManager.Instance?.gameplayPanels.ObjectivePanel is { ActiveSelf: true }, 30f);
        yield return m.PressUntil("closing the objective", Key.Enter, () => !Panels.ObjectivePanel!.ActiveSelf);
    }

    static IEnumerable<IEnumerable<Act>> Cinematic(Moves m)
    {
        yield return m.Wait("the first cage's throw", () => m.Host.Find("ThrowBtn") is { ActiveInHierarchy: true });
        yield return m.PressUntil("throwing the first food", Key.Space, () => m.Host.Find("ThrowBtn") is not { ActiveInHierarchy: true });
        yield return ConfirmCage(m);
    }

    static IEnumerable<Act> ConfirmCage(Moves m) =>
        m.Wait("the cage-opened card", () => Panels.cageUnlock is { ActiveInHierarchy: true })
            .Concat(m.PressUntil("confirming the opened cage", Key.Enter, () => !Panels.cageUnlock!.ActiveSelf));

    // Along the line to the cage and its look, on to its stall, the food taken, and back along the line.
    static IEnumerable<IEnumerable<Act>> Cage(Moves m, int cage)
    {
        Tindle_CageTrigger Trigger() => Manager.animals[cage].animalObj.Transform.GetChild(0).GetChild(0).GameObject.GetComponent<Tindle_CageTrigger>()!;
        GameObject Keeper() => Essentials.Currentchacrter!;
        Transform Camera() => Essentials.Playercamera!.Transform;
        yield return m.WalkLine($"the look at cage {cage}", Keeper, Camera, () => Trigger().triggerId == 1 && Panels.controlPanel!.ActiveInHierarchy);
        yield return m.WalkLine($"cage {cage}'s stall", Keeper, Camera, () => Panels.StallPopUP!.ActiveSelf);
        yield return m.PressUntil($"taking cage {cage}'s food", Key.Enter, () => !Panels.StallPopUP!.ActiveSelf);
        yield return m.WalkLine($"back to cage {cage}", Keeper, Camera, () => Essentials.cageCheckPoint == Trigger() && !Trigger().GameObject.ActiveSelf);
        yield return ConfirmCage(m);
    }

    // To the cage's look, then to a stall beside the right one, its food taken back along the line: the animal is
    // angered. The revive offer is taken (its ad watched, or the no-video card closed) or declined.
    static IEnumerable<IEnumerable<Act>> WrongFood(Moves m, int cage, bool revive)
    {
        Tindle_CageTrigger Trigger() => Manager.animals[cage].animalObj.Transform.GetChild(0).GetChild(0).GameObject.GetComponent<Tindle_CageTrigger>()!;
        GameObject Keeper() => Essentials.Currentchacrter!;
        Transform Camera() => Essentials.Playercamera!.Transform;
        Tindle_ItemTrigger? decoy = null;
        bool FindDecoy() => (decoy = m.Host.FindAll<Tindle_ItemTrigger>()
            .Where(t => t.GameObject.ActiveInHierarchy && t.stallItem != Trigger().reqItem)
            .MinBy(t => Vector3.Distance(t.Transform.Position, Keeper().Transform.Position))) != null;
        yield return m.WalkLine($"the look at cage {cage}", Keeper, Camera, () => Trigger().triggerId == 1 && Panels.controlPanel!.ActiveInHierarchy);
        yield return m.Wait($"a wrong stall open beside cage {cage}'s", FindDecoy, 5f);
        Vector3 Decoy() => decoy!.Transform.Position;
        yield return m.WalkTo($"a wrong stall beside cage {cage}'s", Keeper, Camera, Decoy, () => Panels.StallPopUP!.ActiveSelf);
        yield return m.PressUntil("taking the wrong food", Key.Enter, () => !Panels.StallPopUP!.ActiveSelf);
        yield return m.WalkLine($"back to cage {cage} with the wrong food", Keeper, Camera, () => Panels.RevivePanel!.ActiveSelf || (Essentials.cageCheckPoint == Trigger() && !Trigger().GameObject.ActiveSelf));
        yield return m.Wait("the revive offer", () => Panels.RevivePanel!.ActiveSelf);
        if (revive)
        {
            yield return m.PressUntil("taking the revive", Key.Enter, () => !Panels.RevivePanel!.ActiveSelf);
            // An ad card closes with Escape once its close is offered; the no-video card with Enter.
            yield return m.PressUntil("the revived keeper", Key.Escape, () => !Panels.FailPanel!.ActiveSelf && !Panels.RevivePanel!.ActiveSelf, 60f);
        }
        else
        {
            yield return m.PressUntil("declining the revive", Key.Escape, () => !Panels.RevivePanel!.ActiveSelf);
            yield return m.Idle(1f);
        }
    }

    // To the ride offer that comes up once a cage is open, the ride that Enter offers taken, and a ride straight
    // on. ("Stop riding" has no key, so the journey ends on the animal.)
    static IEnumerable<IEnumerable<Act>> Ride(Moves m)
    {
        var rides = Tindle_AnimalLevelManger.Instance!;
        var offer = rides.CheckpointTrigger!;
        var popup = offer.GetComponent<Tindle_AnimalCheckpointTrigger>()!.RidePopUp!;
        yield return m.Wait("the ride offer", () => offer.ActiveSelf, 30f);
        yield return m.WalkTo("the ride offer", () => Essentials.Currentchacrter!, () => Essentials.Playercamera!.Transform,
            () => offer.Transform.Position, () => popup.ActiveSelf);
        yield return m.PressUntil("taking the ride", Key.Enter, () => rides.animalController!.ActiveSelf);
        yield return m.Hold(new Vector2(0f, 0.8f), 6f);
        yield return m.Idle(1f);
    }

    static IEnumerable<IEnumerable<Act>> FirstLevel(Moves m) => Objective(m).Concat(Cinematic(m)).Concat(LevelToItsEnd(m));

    // From the complete card's Next (an ad over the card closed first) through the loading bar into the next
    // level, played to its own complete card, shown once its ad is closed. Its first cage was opened in the level
    // before, so no cinematic.
    static IEnumerable<IEnumerable<Act>> NextLevel(Moves m)
    {
        var finished = Manager;
        yield return CompleteCardOnTop(m);
        yield return m.PressUntil("the focus on Next", Key.Right, () => m.Host.Ui.Focused?.GameObject.Name == "NextBtn");
        yield return m.PressUntil("pressing Next", Key.Enter, () => Panels.LoadingPanel!.ActiveSelf);
        yield return m.Wait("the next level behind the loading bar", () => Tindle_GameplayManager.Instance is { } next && next != finished, 10f);
        foreach (var step in Objective(m).Concat(LevelToItsEnd(m))) yield return step;
        yield return CompleteCardOnTop(m);
        yield return m.Idle(1f);
    }

    static IEnumerable<Act> CompleteCardOnTop(Moves m) =>
        m.PressUntil("closing an ad over the complete card", Key.Escape, () => m.Host.Ui.TopLayer is { } top && UiParent(top.GameObject, Panels.CompletePanel!), 30f);

    // Cages along the line until the goal shown at the top ("1 / 2 fed") is met, whatever the difficulty.
    static IEnumerable<IEnumerable<Act>> LevelToItsEnd(Moves m)
    {
        while (!GoalMet(m.Host))
        {
            foreach (var step in Cage(m, Essentials.totalCagesUnlocked)) yield return step;
        }
        yield return m.Wait("the level's completion", () => Panels.CompletePanel!.ActiveSelf, 10f);
        yield return m.Idle(1f);
    }

    static bool GoalMet(GameHost host)
    {
        var goal = host.Find("GoalProgress")!.GetComponent<Zoo.Engine.UI.Text>()!.Value.Split(' ');
        return goal.Length > 2 && goal[0] == goal[2];
    }

    static IEnumerable<IEnumerable<Act>> PauseAndResume(Moves m)
    {
        yield return m.Idle(1f);
        yield return m.PressUntil("pausing", Key.Escape, () => Panels.PausePanel!.ActiveSelf);
        yield return m.Idle(3f);
        yield return m.PressUntil("resuming", Key.Escape, () => !Panels.PausePanel!.ActiveSelf);
        yield return m.Idle(1f);
    }

    // Paused once a full-screen ad may show (none comes in the first half minute after launch), with the pause's
    // ad asked for (it waits on game time, so it comes once the game runs again), resumed, and the ad closed with
    // Escape once its close is offered.
    static IEnumerable<IEnumerable<Act>> PauseUnderAnAd(Moves m)
    {
        yield return m.Wait("half a minute of play", () => m.Host.UnscaledElapsed > 35.0, 60f);
        yield return m.PressUntil("pausing", Key.Escape, () => Panels.PausePanel!.ActiveSelf);
        yield return m.Idle(3f);
        yield return m.PressUntil("resuming", Key.Escape, () => !Panels.PausePanel!.ActiveSelf);
        yield return m.Wait("the pause's ad", AdShowing, 10f);
        yield return m.PressUntil("closing the ad", Key.Escape, () => !AdShowing(), 30f);
        yield return m.Idle(1f);

        // A card on top that is not the pause card's.
        bool AdShowing() => m.Host.Ui.TopLayer is { } top && !UiParent(top.GameObject, Panels.PausePanel!);
    }

    static bool UiParent(GameObject child, GameObject parent)
    {
        for (var t = child.Transform; t != null; t = t.Parent)
            if (t.GameObject == parent) return true;
        return false;
    }

    static string? LevelOneDone(GameHost host) =>
        host.Prefs.GetInt(ProgressKeys.TotalLevelUnlocked) == 2 ? null : "level 2 was not unlocked";

    static string? LevelTwoDone(GameHost host) =>
        Manager.essentials.SelectedLevel == 1 && Panels.CompletePanel!.ActiveSelf && host.Prefs.GetInt(ProgressKeys.TotalLevelUnlocked) == 3
            ? null : "level 2 was not completed";

    static string? Fed(GameHost host, int cages) =>
        Tindle_GameplayManager.Instance?.essentials.totalCagesUnlocked >= cages ? null : $"fewer than {cages} cages were opened";

    static string? Time(GameHost host) => Zoo.Engine.Core.Time.TimeScale == 1f ? null : "the game did not run on after the pause";
}

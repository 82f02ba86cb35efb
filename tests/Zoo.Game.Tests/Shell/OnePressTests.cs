/*
 * Checks that a single key press or click does one thing even when a popup, ad or shade lies over
 * the screen. Arrange picks a builder that plays a real screen up to the moment of the press and
 * returns a Case: the host, a delegate that reads named facts, and the rig to dispose. The theory
 * reads the facts before and after the press and compares the differences as text. Two further
 * tests follow longer sequences, the ad-wait shade under a pause and the objective closed during
 * the cinematic, where the order of events matters.
 */
using Zoo.Engine;
using Zoo.Engine.Core;
using Zoo.Engine.Input;
using Zoo.Engine.UI;
using Zoo.Game.AdEssentials.Ads;
using Zoo.Game.Scripts;
using Zoo.Game.Tests.AdEssentials;
using Zoo.Game.Tests.Gameplay;
using Zoo.Game.Tests.Rides;

namespace Zoo.Game.Tests.Shell;

// One key press or click on a screen with a layer shown over it causes exactly the one expected action: the
// facts of the screen that changed are compared with the expected list, so a second action shows up as a
// fact too many.
public sealed class OnePressTests
{
    // A screen brought to the moment of the press: the facts a player could notice, and the press.
    sealed class Case(IDisposable rig, GameHost host, Func<Dictionary<string, bool>> facts) : IDisposable
    {
        public GameHost Host => host;
        /// <summary>
        /// Runs the delegate anew on each call, so the dictionaries taken before and after the
        /// press are independent snapshots.
        /// </summary>
        public Dictionary<string, bool> Facts() => facts();
        public void Dispose() => rig.Dispose();
    }

    /// <summary>
    /// The last value lists the changed facts in the order the builder declares them, joined by a
    /// comma and a space; an empty string means the press must change nothing.
    /// </summary>
    [Theory]
    [InlineData("menu settings", "interstitial counting down", "Escape", "")]
    [InlineData("menu settings", "interstitial counting down", "click:CloseButton", "")]
    [InlineData("menu settings", "interstitial with its close button", "Escape", "ad off")]
    [InlineData("menu settings", "", "Escape", "settings off, main menu on")]
    [InlineData("first visit", "objective over the cinematic's throw button", "Enter", "objective off")]
    [InlineData("first visit", "objective over the cinematic's throw button", "Space", "")]
    [InlineData("first visit", "", "Enter", "thrown on")]
    [InlineData("level", "", "Escape", "paused on")]
    [InlineData("level", "pause panel", "Escape", "paused off")]
    [InlineData("level", "ride popup", "Escape", "ride popup off")]
    [InlineData("level", "stall offer", "Escape", "")]
    [InlineData("level", "ad-wait shade", "Escape", "paused on")]
    [InlineData("level", "pause panel over the ad-wait shade", "click:ResumeBtn", "paused off")]
    [InlineData("splash offline", "no-internet popup", "click:Reject", "quit on")]
    public void A_press_causes_the_one_expected_action_and_nothing_else(string screen, string layer, string press, string expected)
    {
        using var c = Arrange(screen, layer);
        var before = c.Facts();
        if (press.StartsWith("click:", StringComparison.Ordinal))
        {
            var name = press["click:".Length..];
            // Inactive controls are left out, and Single throws unless exactly one active control
            // has the name, so an ambiguous click fails here and not as a puzzling difference.
            var control = c.Host.FindAll<Selectable>(includeInactive: false).Single(s => s.GameObject.Name == name);
            c.Host.Input.ClickOn(control);
            c.Host.Step(2);
        }
        else
        {
            // Down for one frame and up for the next makes one complete press; a key left down
            // could act again in later frames.
            c.Host.Input.SetKey(Enum.Parse<Key>(press), true);
            c.Host.Step();
            c.Host.Input.SetKey(Enum.Parse<Key>(press), false);
            c.Host.Step();
        }
        // Long enough for a second action's consequences (a throw shows the cage camera at once, a pause at once).
        c.Host.Step(3);
        var after = c.Facts();
        // With settings going from true to false and main menu from false to true, this yields
        // "settings off" and "main menu on"; unchanged facts drop out. Both snapshots need the
        // same keys, or the lookup throws.
        var changed = after.Where(f => before[f.Key] != f.Value).Select(f => f.Key + (f.Value ? " on" : " off"));
        Assert.Equal(expected, string.Join(", ", changed));
    }

    [Fact]
    public void A_pause_during_the_ad_wait_shade_is_resumed_by_click_and_the_requests_keep_their_order()
    {
        using var run = new GameplayRun(storedCage: 1, openCages: 2);
        run.Host.Input.ClickOn(run.Panels.ObjectivePanel!.GetComponentInChildren<Button>()!);
        run.Seconds(0.25f);
        Assert.True(run.Manager.AdWAitPanel!.ActiveSelf);
        // Emptied after the shade is up, so the sequence asserted below holds only calls made from
        // the pause onward.
        run.Ads.Journal.Clear();
        run.Host.Input.SetKey(Key.Escape, true);
        run.Host.Step();
        run.Host.Input.SetKey(Key.Escape, false);
        // Far longer than the shade's wait, which still must not end because the pause holds the
        // time scale at zero.
        run.Seconds(5f);
        Assert.True(run.Panels.PausePanel!.ActiveSelf);
        Assert.True(run.Manager.AdWAitPanel.ActiveSelf, "the shade's wait counts game time, which the pause stops");

        run.Host.Input.ClickOn(run.Panels.PausePanel.Transform.Find("Card")!.Find("ResumeBtn")!.GameObject.GetComponent<Button>()!);
        run.Host.Step(2);
        Assert.False(run.Panels.PausePanel.ActiveSelf);
        Assert.Equal(1f, Time.TimeScale);
        // One second of running clock is enough for the interrupted wait to finish.
        run.Seconds(1f);
        Assert.False(run.Manager.AdWAitPanel.ActiveSelf);
        // The pause's medium rectangle and Resume's hide come first; the interstitials of the three waits (the
        // scene start's, the objective's and the pause's own) only once the clock runs again.
        var inter = "ads.ShowInterstitial " + AdsHarness.Inter;
        Assert.Equal(
            ["ads.ShowMRec " + AdsHarness.Mrec, "ads.HideMRec " + AdsHarness.Mrec, inter, inter, inter],
            run.Ads.Journal.Where(e => e.StartsWith("ads.Show", StringComparison.Ordinal) || e.StartsWith("ads.Hide", StringComparison.Ordinal)));
    }

    [Fact]
    public void Closing_the_objective_during_the_cinematic_keeps_the_controls_hidden_until_the_hand_over()
    {
        using var run = new GameplayRun(storedCage: 0, openCages: 0);
        var cinematic = run.Essentials.cutsceneobj!.GetComponent<Tindle_CenimaticManger>()!;
        // Two seconds in, the cinematic is still running and its throw button is not yet up, so
        // the objective closes in the middle of it.
        run.Seconds(2f);
        run.Host.Input.ClickOn(run.Panels.ObjectivePanel!.GetComponentInChildren<Button>()!);
        run.Host.Step(2);
        Assert.False(run.Panels.ObjectivePanel.ActiveSelf);
        run.Seconds(4.5f);
        Assert.True(cinematic.throwBtn!.ActiveSelf);
        Assert.False(run.Panels.controlPanel!.ActiveInHierarchy, "the stick and its key hints wait for the hand-over");
        run.Host.Input.SetKey(Key.Space, true);
        run.Host.Step();
        run.Host.Input.SetKey(Key.Space, false);
        // The hand-over falls between 2.4 and 2.7 seconds after the throw; the two waits bracket
        // it, with the controls hidden before and shown after.
        run.Seconds(2.4f);
        Assert.False(run.Panels.controlPanel.ActiveInHierarchy);
        run.Seconds(0.3f);
        Assert.False(cinematic.GameObject.ActiveSelf);
        Assert.True(run.Panels.controlPanel.ActiveInHierarchy);
    }

    /// <summary>
    /// The default arm takes no layer, since starting the splash offline already brings up its
    /// popup.
    /// </summary>
    static Case Arrange(string screen, string layer) => screen switch
    {
        "menu settings" => Menu(layer),
        "first visit" => FirstVisit(layer),
        "level" => Level(layer),
        _ => SplashOffline(),
    };

    static Case Menu(string layer)
    {
        var rig = new LaunchRig(Zoo.Game.Scenes.GameScenes.MainMenu);
        // LaunchRig's house ads take three seconds to load, so after seven an interstitial can be
        // ready for the layers that need one.
        rig.Host.RunSeconds(7f);
        var menu = Tindle_MainMenuManager.Instance!;
        rig.Click("SettingButton");
        Assert.True(menu.uiPanels.SettingPanel.ActiveSelf);
        // Looked up before any ad shows and kept, so the "ad" fact can be read as false in the
        // cases without an interstitial.
        var card = rig.Host.Find("Card")!;
        if (layer.StartsWith("interstitial", StringComparison.Ordinal))
        {
            Tindle_AdManager.Instance!.Applovin_Show_Intertial_Ad();
            rig.Host.Step(3);
            Assert.True(card.ActiveSelf, "the interstitial shows");
            // LaunchRig sets a close delay of 2 seconds: after 2.2 the ad can be closed, while
            // without this wait the press lands in the countdown.
            if (layer.EndsWith("close button", StringComparison.Ordinal)) rig.Host.RunSeconds(2.2f);
        }
        return new Case(rig, rig.Host, () => new()
        {
            ["ad"] = card.ActiveSelf,
            ["settings"] = menu.uiPanels.SettingPanel.ActiveSelf,
            ["main menu"] = menu.uiPanels.MainMenuPanel.ActiveSelf,
        });
    }

    static Case FirstVisit(string layer)
    {
        var run = new GameplayRun(storedCage: 0, openCages: 0);
        var cinematic = run.Essentials.cutsceneobj!.GetComponent<Tindle_CenimaticManger>()!;
        run.Seconds(6.5f);
        Assert.True(cinematic.throwBtn!.ActiveSelf);
        // The objective is open by default here, so the case without a layer has to close it for
        // the press to reach the throw button.
        if (layer.Length == 0) run.Press(run.Panels.ObjectivePanel!, "OkBtn");
        run.Host.Step();
        // A throw switches the cage camera on at once, which makes the camera a usable sign of it.
        return Gameplay(run, () => cinematic.CageCamera!.ActiveSelf);
    }

    static Case Level(string layer)
    {
        var rides = new RideRun(storedCage: 1, openCages: 2);
        var run = rides.Run;
        if (layer == "ride popup")
        {
            rides.Play();
            rides.AwaitOffer();
            rides.OpenPopup();
        }
        else if (layer == "stall offer")
        {
            rides.Play();
            // The stall offer is reached by playing: walk to the cage, wait out the look at the
            // animal, then walk to the stall.
            run.Seconds(0.6f);
            run.Walk(run.Arrival(run.Current).Position);
            run.Seconds(3.6f);
            run.WalkToStall(run.Current);
            Assert.True(run.Panels.StallPopUP!.ActiveSelf);
        }
        else if (layer.EndsWith("ad-wait shade", StringComparison.Ordinal))
        {
            // "FromMenu" is 0: closing the objective starts the wait before an interstitial.
            run.Host.Input.ClickOn(run.Panels.ObjectivePanel!.GetComponentInChildren<Button>()!);
            run.Seconds(0.25f);
            Assert.True(run.Manager.AdWAitPanel!.ActiveSelf);
            if (layer.StartsWith("pause panel", StringComparison.Ordinal))
            {
                // The pause is opened with a full Escape press, released before the Case is
                // returned, so the tested click meets no held key.
                run.Host.Input.SetKey(Key.Escape, true);
                run.Host.Step();
                run.Host.Input.SetKey(Key.Escape, false);
                run.Host.Step();
                Assert.True(run.Panels.PausePanel!.ActiveSelf);
            }
        }
        else
        {
            rides.Play();
            if (layer == "pause panel") run.Manager.Pause();
        }
        // One more frame lets the arranged state settle before the first snapshot.
        run.Host.Step();
        return Gameplay(run, () => false, rides);
    }

    static Case Gameplay(GameplayRun run, Func<bool> thrown, IDisposable? owner = null)
    {
        var popup = Tindle_AnimalLevelManger.Instance!.CheckpointTrigger!.GetComponent<Tindle_AnimalCheckpointTrigger>()!.RidePopUp!;
        // The ride run, when given, is disposed in place of the gameplay run it wraps. A pause
        // counts if either the panel is up or time is stopped, so a half-applied pause also shows
        // as a change.
        return new Case(owner ?? run, run.Host, () => new()
        {
            ["objective"] = run.Panels.ObjectivePanel!.ActiveSelf,
            ["paused"] = run.Panels.PausePanel!.ActiveSelf || Time.TimeScale == 0f,
            ["ride popup"] = popup.ActiveSelf,
            ["stall offer"] = run.Panels.StallPopUP!.ActiveSelf,
            ["thrown"] = thrown(),
        });
    }

    static Case SplashOffline()
    {
        var rig = new LaunchRig(Zoo.Game.Scenes.GameScenes.Splash, online: false);
        rig.Host.RunSeconds(1f);
        Assert.True(rig.Shown("NoInternetPopup").ActiveSelf);
        // The privacy notice is listed although no case expects it to change: a click on the popup
        // that also reached the notice would appear as an extra fact.
        return new Case(rig, rig.Host, () => new()
        {
            ["quit"] = rig.Host.QuitRequested,
            ["privacy notice"] = rig.Shown("PrivacyNotice").ActiveSelf,
        });
    }
}

using Xunit.Abstractions;
using Zoo.Engine;
using Zoo.Engine.Core;
using Zoo.Engine.Platform;
using Zoo.Engine.UI;
using Zoo.Game.AdEssentials.Ads;
using Zoo.Game.Scenes;
using Zoo.Game.Scenes.GamePlay;
using Zoo.Game.Scripts;
using Zoo.Game.Tests.Gameplay;

namespace Zoo.Game.Tests.Shell;

// A new player's first two levels in real play: the real services and scenes on a fresh data folder, clicks
// where a player clicks, and the keeper walked along the path line with the stick.
public sealed class LevelPlaythroughTests : IDisposable
{
    readonly ITestOutputHelper output;
    readonly string dir = Path.Combine(Path.GetTempPath(), "zoo-playthrough", Guid.NewGuid().ToString("N"));
    readonly GameHost host;

    public LevelPlaythroughTests(ITestOutputHelper output)
    {
        this.output = output;
        Directory.CreateDirectory(dir);
        // Every ad fills and shows, so that the revive offer is there to take.
        File.WriteAllText(Path.Combine(dir, "services.json"),
            """{ "HouseAds": { "FillRate": 1, "LoadFailureRate": 0, "DisplayFailureRate": 0 } }""");
        host = GameHost.CreateHeadless(new HostOptions { DataDir = dir, Seed = 5, Online = true, EchoLog = false });
        GameScenes.Register(host);
        host.Start();
        PrivacyAnswer.Accept(host);
    }

    public void Dispose()
    {
        host.Dispose();
        Directory.Delete(dir, recursive: true);
    }

    static Tindle_GameplayManager Manager => Tindle_GameplayManager.Instance!;
    static GameplayPanels Panels => Manager.gameplayPanels;
    static Essentials Essentials => Manager.essentials;
    string Hud => host.Find("GoalProgress")!.GetComponent<Text>()!.Value;

    [Fact]
    public void A_new_player_finishes_level_one_goes_on_to_level_two_and_is_revived_there()
    {
        host.RunSeconds(9f);
        Assert.Equal(GameScenes.MainMenu, host.CurrentScene);
        PlayFromTheMenu();
        Assert.Equal(GameScenes.GamePlay, host.CurrentScene);
        var started = Time.Elapsed;

        // Level 1 on a fresh install: the first cage's cinematic (not counted), then two cages walked along the line.
        Assert.Equal(0, Essentials.SelectedLevel);
        Assert.Equal("0 / 2 fed", Hud);
        Click(Panels.ObjectivePanel!, "OkBtn", () => !Panels.ObjectivePanel!.ActiveSelf);
        Assert.True(Wait(() => host.Find("ThrowBtn") is { ActiveInHierarchy: true }, 15f), "the cinematic offers its throw");
        Click("ThrowBtn", () => host.Find("ThrowBtn") is not { ActiveInHierarchy: true });
        ConfirmOpenedCage();
        Assert.Equal("0 / 2 fed", Hud);

        WalkCage(1, right: true);
        ConfirmOpenedCage();
        Assert.Equal("1 / 2 fed", Hud);
        WalkCage(2, right: true);
        ConfirmOpenedCage();
        Assert.Equal("2 / 2 fed", Hud);
        Assert.True(Wait(() => Panels.CompletePanel!.ActiveSelf, 4f), "the level completes when its goal is fed");
        var played = Time.Elapsed - started;
        output.WriteLine($"level 1 played to its goal in {played:F1} s of game time");
        Assert.True(played < 180f, $"level 1 took {played:F0} s of play");
        Assert.Equal("100", Manager.texts.GameCompleteCoinText!.Value);
        Assert.False(Panels.characterUnlock!.ActiveSelf, "no unlock meter before level 4");
        Assert.Equal(2, PlayerPrefs.GetInt(ProgressKeys.TotalLevelUnlocked));

        host.RunSeconds(1f);
        var coins = PlayerPrefs.GetInt(ProgressKeys.TotalCoins);
        Click(Panels.CompletePanel!, "ClaimBtn", () => PlayerPrefs.GetInt(ProgressKeys.TotalCoins) > coins);
        Click(Panels.CompletePanel!, "NextBtn", () => Panels.LoadingPanel!.ActiveSelf);
        host.RunSeconds(3.5f);

        // Level 2: its own set piece and prize, and a wrong feeding revived by a rewarded ad.
        Assert.Equal(GameScenes.GamePlay, host.CurrentScene);
        Assert.Equal(1, Essentials.SelectedLevel);
        Assert.True(Essentials.Levels[1].ActiveSelf);
        Assert.False(Essentials.Levels[0].ActiveSelf);
        Assert.Equal(150, Essentials.LevelPrize[1]);
        Assert.Equal("0 / 3 fed", Hud);
        Click(Panels.ObjectivePanel!, "OkBtn", () => !Panels.ObjectivePanel!.ActiveSelf);
        var cage = Essentials.totalCagesUnlocked;
        WalkCage(cage, right: false);
        Assert.True(Wait(() => Panels.RevivePanel!.ActiveSelf, 12f), "the revive offer comes after the animal's anger");
        Assert.True(Panels.FailPanel!.ActiveSelf);
        Click(Panels.RevivePanel!, "ReviveBtn", () => !Panels.RevivePanel!.ActiveSelf || AdShowing());
        Assert.True(Wait(() => !Panels.FailPanel!.ActiveSelf, 12f), "watching the ad to its end revives the keeper");
        Assert.Equal(cage, Essentials.totalCagesUnlocked);
        Assert.Contains("Revive_Claim_Screen", File.ReadAllText(Path.Combine(dir, "analytics", "events.jsonl")));

        // Declined, the second wrong feeding leaves the fail panel with its Restart and Home.
        WalkCage(cage, right: false);
        Assert.True(Wait(() => Panels.RevivePanel!.ActiveSelf, 12f));
        Click(Panels.RevivePanel!, "NoThanksBtn", () => !Panels.RevivePanel!.ActiveSelf);
        Assert.True(Panels.FailPanel!.ActiveSelf);
        Assert.Contains(Panels.FailPanel.GetComponentsInChildren<Button>(), b => b.GameObject.Name == "RestartBtn");
        Assert.Contains(Panels.FailPanel.GetComponentsInChildren<Button>(), b => b.GameObject.Name == "HomeBtn");
        Assert.Equal(0, host.ErrorCount);
    }

    // The house network paces full-screen ads as mediation networks do: none in the first 30 s after launch,
    // 90 s or more between interstitials, one app-open ad a launch. Counted over two whole levels.
    [Fact]
    public void Two_levels_played_from_a_fresh_folder_show_interstitials_only_as_paced()
    {
        var interstitials = new List<float>();
        var appOpens = new List<float>();
        host.RunSeconds(9f);
        var sdk = Tindle_AdManager.Instance!.MarluneAdManager!.Services!.Ads;
        sdk.Interstitial.OnAdDisplayedEvent += (_, _) => interstitials.Add(Time.UnscaledElapsed);
        sdk.AppOpen.OnAdDisplayedEvent += (_, _) => appOpens.Add(Time.UnscaledElapsed);
        PlayFromTheMenu();

        Click(Panels.ObjectivePanel!, "OkBtn", () => !Panels.ObjectivePanel!.ActiveSelf);
        Assert.True(Wait(() => host.Find("ThrowBtn") is { ActiveInHierarchy: true }, 15f), "the cinematic offers its throw");
        Click("ThrowBtn", () => host.Find("ThrowBtn") is not { ActiveInHierarchy: true });
        ConfirmOpenedCage();
        WalkCage(1, right: true);
        ConfirmOpenedCage();
        WalkCage(2, right: true);
        ConfirmOpenedCage();
        Assert.True(Wait(() => Panels.CompletePanel!.ActiveSelf, 4f), "level 1 completes");
        Click(Panels.CompletePanel!, "NextBtn", () => Panels.LoadingPanel!.ActiveSelf);
        host.RunSeconds(3.5f);

        Assert.Equal(1, Essentials.SelectedLevel);
        Click(Panels.ObjectivePanel!, "OkBtn", () => !Panels.ObjectivePanel!.ActiveSelf);
        for (var fed = 0; fed < 3; fed++)
        {
            WalkCage(Essentials.totalCagesUnlocked, right: true, stepToStall: true);
            ConfirmOpenedCage();
        }
        Assert.True(Wait(() => Panels.CompletePanel!.ActiveSelf, 4f), "level 2 completes");

        output.WriteLine($"played {Time.UnscaledElapsed:F0} s; app-open at [{string.Join(", ", appOpens.Select(t => t.ToString("F0")))}] s; " +
            $"interstitials at [{string.Join(", ", interstitials.Select(t => t.ToString("F0")))}] s");
        Assert.True(appOpens.Count <= 1, "one app-open ad a launch");
        Assert.NotEmpty(interstitials);
        Assert.All(interstitials, at => Assert.True(at >= 30f, $"an interstitial {at:F0} s after launch"));
        for (var i = 1; i < interstitials.Count; i++)
            Assert.True(interstitials[i] - interstitials[i - 1] >= 90f, $"interstitials {interstitials[i] - interstitials[i - 1]:F0} s apart");
        Assert.Equal(0, host.ErrorCount);
    }

    // From the main menu through every choice of the chain (keeper, savanna, sunny, normal) into the zoo.
    void PlayFromTheMenu()
    {
        Click("PlayButton", () => host.Find("ModeSelectionPanel")!.ActiveSelf);
        Click("KeeperMode", () => host.Find("mapSelectionPanel")!.ActiveSelf);
        Click("SavannaMap", () => host.Find("weatherSelectionPanel")!.ActiveSelf);
        Click("SunnyWeather", () => host.Find("DifficultySelectionPanel")!.ActiveSelf);
        Click("NormalDifficulty", () => host.Find("GunSelectionPanel")!.ActiveSelf);
        Click("SelectBtn", () => host.Find("LoadingPanel")!.ActiveSelf);
        host.RunSeconds(3.5f);
    }

    // Along the line to the cage and the look, then to the right stall (or a wrong one beside it), the food
    // taken, and along the line back to the throw.
    // stepToStall puts the keeper at the right stall and back at the cage instead of walking the line: on level 2's
    // set piece the walker does not find its way everywhere.
    void WalkCage(int cage, bool right, bool stepToStall = false)
    {
        var walker = new LineWalker(host, () => Essentials.Currentchacrter!, () => Essentials.Playercamera!.Transform);
        var trigger = Manager.animals[cage].animalObj.Transform.GetChild(0).GetChild(0).GameObject.GetComponent<Tindle_CageTrigger>()!;
        Assert.True(walker.Until(() => trigger.triggerId == 1 && Panels.controlPanel!.ActiveInHierarchy, 60f), $"the look at cage {cage}");
        if (right && stepToStall)
        {
            host.RunSeconds(0.2f);
            var stall = host.FindAll<Tindle_ItemTrigger>().First(t => t.GameObject.ActiveInHierarchy && t.stallItem == trigger.reqItem);
            Essentials.Currentchacrter!.Transform.Position = stall.Transform.Position;
            Assert.True(Wait(() => Panels.StallPopUP!.ActiveSelf, 1f), $"the offer at cage {cage}'s stall");
        }
        else if (right)
        {
            Assert.True(walker.Until(() => Panels.StallPopUP!.ActiveSelf, 60f), $"the offer at cage {cage}'s stall");
        }
        else
        {
            // A careless keeper takes the food of a stall beside the right one.
            host.RunSeconds(0.2f);
            var decoy = host.FindAll<Tindle_ItemTrigger>().First(t => t.GameObject.ActiveInHierarchy && t.stallItem != trigger.reqItem);
            Essentials.Currentchacrter!.Transform.Position = decoy.Transform.Position;
            Assert.True(Wait(() => Panels.StallPopUP!.ActiveSelf, 1f), "a decoy stall offers its food");
        }
        Click(Panels.StallPopUP!, "AcceptBtn", () => !Panels.StallPopUP!.ActiveSelf);
        Assert.Equal(right, Essentials.stallItem == trigger.reqItem);
        if (stepToStall)
            Essentials.Currentchacrter!.Transform.Position = trigger.Transform.Position;
        Assert.True(walker.Until(() => Essentials.cageCheckPoint == trigger && !trigger.GameObject.ActiveSelf, 60f), $"back to cage {cage}");
    }

    void ConfirmOpenedCage()
    {
        var ok = Panels.cageUnlock!.GetComponentsInChildren<Button>(true).Single(b => b.GameObject.Name == "OkBtn");
        Assert.True(Wait(() => ok.GameObject.ActiveInHierarchy, 12f), "the cage-opened panel offers its confirm");
        Click(ok, () => !Panels.cageUnlock!.ActiveSelf);
    }

    bool AdShowing() => host.Find("HouseAdCanvas") is { ActiveInHierarchy: true };

    bool Wait(Func<bool> done, float seconds)
    {
        for (var frames = (int)(seconds * 60f); frames > 0; frames--)
        {
            if (done()) return true;
            host.Step();
        }
        return done();
    }

    void Click(string name, Func<bool> took) => Click(host.Find(name)!.GetComponent<Button>()!, took);

    void Click(GameObject panel, string name, Func<bool> took) =>
        Click(panel.GetComponentsInChildren<Button>(true).Single(b => b.GameObject.Name == name), took);

    // A full-screen ad may be up and take the click; a player waits for it to close and clicks again.
    void Click(Button button, Func<bool> took)
    {
        for (var attempt = 0; attempt < 30; attempt++)
        {
            if (button.GameObject.ActiveInHierarchy && button.Interactable && button.Rect().ScreenRect.Width > 0) host.Input.ClickOn(button);
            host.Step(3);
            if (took()) return;
            host.RunSeconds(0.5f);
        }
        Assert.Fail($"clicking {button.GameObject.Name} did nothing");
    }
}

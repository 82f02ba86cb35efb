/*
 * Checks movement between the menu's panels and what comes with it: analytics events, ad calls,
 * the back key and the volume. Most tests call the menu's operations directly, then read Shown for
 * the visible panels, Events for the analytics and Count for the ad journal. The rig is new for
 * each test, so these lists start with the menu's own start and grow through the test.
 */
using Zoo.Game.Scripts;
using static Zoo.Game.Tests.AdEssentials.AdsHarness;

namespace Zoo.Game.Tests.Menu;

public sealed class MenuFlowTests : IDisposable
{
    readonly MenuRig rig = new();

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// The keys keep a fixed order, so two snapshots can be compared element by element.
    /// </summary>
    int[] Progress() =>
        new[] { ProgressKeys.TotalCoins, ProgressKeys.TotalLevelUnlocked, ProgressKeys.SelectedLevel, ProgressKeys.SelectedGun,
                ProgressKeys.FromMenu, ProgressKeys.RemoveAds, ProgressKeys.CurrentGun(0), ProgressKeys.CurrentGun(1) }
            .Select(MenuRig.Pref).ToArray();

    [Fact]
    public void The_chain_leads_to_the_keeper_panel_and_back_to_the_menu_without_storing_anything()
    {
        var m = rig.Menu;
        var before = Progress();
        // Five steps forward to the keeper panel and five back. Each pairs an operation with the
        // one panel that may be visible after it, and the order matters because each step starts
        // from the panel before.
        var steps = new (Action Step, string Shown)[]
        {
            (m.Play, "ModeSelectionPanel"), (m.SelecteMode, "mapSelectionPanel"), (m.SelectMap, "weatherSelectionPanel"),
            (m.SelectWeather, "DifficultySelectionPanel"), (m.SelecteDifficulty, "GunSelectionPanel"),
            (m.ReturntoDifficultySelection, "DifficultySelectionPanel"), (m.ReturntoWeatherSelection, "weatherSelectionPanel"),
            (m.ReturntoMapSelection, "mapSelectionPanel"), (m.ReturntoModeSelection, "ModeSelectionPanel"), (m.ReturntoMenu, "MainMenuPanel"),
        };
        foreach (var (step, shown) in steps)
        {
            step();
            Assert.Equal([shown], rig.Shown());
            Assert.Equal(shown == "GunSelectionPanel", rig.Guns.gunsModel.ActiveSelf);
        }
        // Gives anything delayed sixty frames to happen before the stored values are compared.
        rig.Host.Step(60);

        Assert.Equal(before, Progress());
        // The whole list is compared, so ten steps may add only five events to the one from the
        // menu's start. The names must match letter for letter as they are sent.
        Assert.Equal(
            ["Main_Menu_Screen", "Caharcter_Selection_Screen", "Mode_Screen", "Enviorment_Screen", "Weather_Screen", "Difficulity_Screen"],
            rig.Events);
    }

    [Fact]
    public void The_back_key_runs_the_back_action_of_the_topmost_panel()
    {
        rig.ToCharacterPanel();
        rig.Menu.Left_Right(true);
        // A new rig has no coins, so this opens the popup over the keeper panel; the first back
        // closes only the popup, and the second leaves the panel.
        rig.Menu.BuyGun();
        Assert.True(rig.Host.Ui.Back());
        Assert.False(rig.Guns.InsufficentCoinsPopup.ActiveSelf);
        Assert.True(rig.Guns.gunsModel.ActiveSelf);
        Assert.Equal(["GunSelectionPanel"], rig.Shown());

        Assert.True(rig.Host.Ui.Back());
        Assert.Equal(["DifficultySelectionPanel"], rig.Shown());

        rig.Menu.ReturntoMenu();
        rig.Menu.Shop();
        Assert.True(rig.Host.Ui.Back());
        Assert.Equal(["MainMenuPanel"], rig.Shown());
    }

    [Fact]
    public void The_medium_rectangle_hides_on_the_way_back_to_the_menu_and_returns_with_the_difficulty_panel()
    {
        rig.Menu.Setting();
        rig.Menu.ReturntoMenu();
        Assert.Equal(1, rig.Count("ads.HideMRec " + Mrec));

        rig.ToCharacterPanel();
        // The journal was not cleared, so this is the hide from the return to the menu plus one
        // more on the way to the keeper panel.
        Assert.Equal(2, rig.Count("ads.HideMRec " + Mrec));
        rig.Ads.Journal.Clear();
        rig.Menu.ReturntoDifficultySelection();
        Assert.Equal(["ads.ShowMRec " + Mrec], rig.Ads.Journal);
    }

    [Theory]
    [InlineData("Setting", "Setting_Screen")]
    [InlineData("Exit", "Exit_Screen")]
    public void Settings_and_exit_ask_for_an_interstitial_behind_the_wait_panel(string operation, string screenEvent)
    {
        rig.Ads.Ads.Ready.Add(Inter);
        // The operation is found by its name at run time, so renaming Setting or Exit breaks this
        // test without a compile error.
        typeof(Tindle_MainMenuManager).GetMethod(operation)!.Invoke(rig.Menu, null);
        Assert.Equal(screenEvent, rig.Events[^1]);

        // Samples both sides of the wait: at 0.25 seconds the panel is up and no ad has been
        // shown, at 0.55 the panel is gone and the ad has been shown once.
        rig.Host.RunSeconds(0.25f);
        Assert.True(rig.Menu.AdWAitPanel.ActiveSelf);
        Assert.Equal(0, rig.Count("ads.ShowInterstitial " + Inter));

        rig.Host.RunSeconds(0.3f);
        Assert.False(rig.Menu.AdWAitPanel.ActiveSelf);
        Assert.Equal(1, rig.Count("ads.ShowInterstitial " + Inter));
    }

    [Fact]
    public void The_volume_slider_sets_the_master_volume_for_the_whole_process()
    {
        var slider = rig.Panels.SettingPanel.GetComponentInChildren<Zoo.Engine.UI.Slider>(true)!;
        slider.Value = 0f;
        Assert.Equal(0f, rig.Host.Audio.MasterVolume);
        // The volume belongs to the host's audio and not to the menu scene, so it must still be 0
        // once another scene is loaded.
        Zoo.Engine.Core.SceneManager.LoadScene("GamePlay");
        rig.Host.Step(2);
        Assert.Equal(0f, rig.Host.Audio.MasterVolume);
    }
}

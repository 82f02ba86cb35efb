using Zoo.Game.Scripts;
using static Zoo.Game.Tests.AdEssentials.AdsHarness;

namespace Zoo.Game.Tests.Menu;

public sealed class MenuFlowTests : IDisposable
{
    private readonly MenuRig _rig = new();

    public void Dispose() => _rig.Dispose();

    private int[] Progress() =>
        new[] { ProgressKeys.TotalCoins, ProgressKeys.TotalLevelUnlocked, ProgressKeys.SelectedLevel, ProgressKeys.SelectedGun,
                ProgressKeys.FromMenu, ProgressKeys.RemoveAds, ProgressKeys.CurrentGun(0), ProgressKeys.CurrentGun(1) }
            .Select(MenuRig.Pref).ToArray();

    [Fact]
    public void The_chain_leads_to_the_keeper_panel_and_back_to_the_menu_without_storing_anything()
    {
        var m = _rig.Menu;
        var before = Progress();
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
            Assert.Equal([shown], _rig.Shown());
            Assert.Equal(shown == "GunSelectionPanel", _rig.Guns.gunsModel.ActiveSelf);
        }
        _rig.Host.Step(60);

        Assert.Equal(before, Progress());
        Assert.Equal(
            ["Main_Menu_Screen", "Caharcter_Selection_Screen", "Mode_Screen", "Enviorment_Screen", "Weather_Screen", "Difficulity_Screen"],
            _rig.Events);
    }

    [Fact]
    public void The_back_key_runs_the_back_action_of_the_topmost_panel()
    {
        _rig.ToCharacterPanel();
        _rig.Menu.Left_Right(true);
        _rig.Menu.BuyGun();
        Assert.True(_rig.Host.Ui.Back());
        Assert.False(_rig.Guns.InsufficentCoinsPopup.ActiveSelf);
        Assert.True(_rig.Guns.gunsModel.ActiveSelf);
        Assert.Equal(["GunSelectionPanel"], _rig.Shown());

        Assert.True(_rig.Host.Ui.Back());
        Assert.Equal(["DifficultySelectionPanel"], _rig.Shown());

        _rig.Menu.ReturntoMenu();
        _rig.Menu.Shop();
        Assert.True(_rig.Host.Ui.Back());
        Assert.Equal(["MainMenuPanel"], _rig.Shown());
    }

    [Fact]
    public void The_medium_rectangle_hides_on_the_way_back_to_the_menu_and_returns_with_the_difficulty_panel()
    {
        _rig.Menu.Setting();
        _rig.Menu.ReturntoMenu();
        Assert.Equal(1, _rig.Count("ads.HideMRec " + Mrec));

        _rig.ToCharacterPanel();
        Assert.Equal(2, _rig.Count("ads.HideMRec " + Mrec));
        _rig.Ads.Journal.Clear();
        _rig.Menu.ReturntoDifficultySelection();
        Assert.Equal(["ads.ShowMRec " + Mrec], _rig.Ads.Journal);
    }

    [Theory]
    [InlineData("Setting", "Setting_Screen")]
    [InlineData("Exit", "Exit_Screen")]
    public void Settings_and_exit_ask_for_an_interstitial_behind_the_wait_panel(string operation, string screenEvent)
    {
        _rig.Ads.Ads.Ready.Add(Inter);
        typeof(Tindle_MainMenuManager).GetMethod(operation)!.Invoke(_rig.Menu, null);
        Assert.Equal(screenEvent, _rig.Events[^1]);

        _rig.Host.RunSeconds(0.25f);
        Assert.True(_rig.Menu.AdWAitPanel.ActiveSelf);
        Assert.Equal(0, _rig.Count("ads.ShowInterstitial " + Inter));

        _rig.Host.RunSeconds(0.3f);
        Assert.False(_rig.Menu.AdWAitPanel.ActiveSelf);
        Assert.Equal(1, _rig.Count("ads.ShowInterstitial " + Inter));
    }

    [Fact]
    public void The_volume_slider_sets_the_master_volume_for_the_whole_process()
    {
        var slider = _rig.Panels.SettingPanel.GetComponentInChildren<Zoo.Engine.UI.Slider>(true)!;
        slider.Value = 0f;
        Assert.Equal(0f, _rig.Host.Audio.MasterVolume);
        Zoo.Engine.Core.SceneManager.LoadScene("GamePlay");
        _rig.Host.Step(2);
        Assert.Equal(0f, _rig.Host.Audio.MasterVolume);
    }
}

/*
 * Checks the way out of the menu into the gameplay scene: picking a keeper or a level stores the
 * choice at once, shows the loading panel and changes the scene about three seconds later.
 * RunSeconds moves the host on, and CurrentScene tells which side of the change it is on. The last
 * test leaves the gameplay scene unregistered to see how the menu carries on without it.
 */
using Zoo.Game.Scripts;
using static Zoo.Game.Tests.AdEssentials.AdsHarness;

namespace Zoo.Game.Tests.Menu;

public sealed class LoadingTests
{
    [Fact]
    public void Picking_a_keeper_stores_it_shows_the_bar_and_loads_the_gameplay_about_three_seconds_later()
    {
        using var rig = new MenuRig();
        rig.ToCharacterPanel();
        rig.Menu.Left_Right(true);
        // Leaves in the journal only what selectGun causes, so it can be compared whole below. The
        // events are not cleared, hence their last two.
        rig.Ads.Journal.Clear();
        rig.Menu.selectGun();

        Assert.Equal(1, MenuRig.Pref(ProgressKeys.SelectedGun));
        Assert.Equal(["LoadingPanel"], rig.Shown());
        Assert.False(rig.Guns.gunsModel.ActiveSelf);
        // The event counts keepers from one, so index 1 is reported as Character 2.
        Assert.Equal(["Character 2 Selected", "LevelSelection_Screen"], rig.Events.TakeLast(2));
        Assert.Equal(["ads.ShowMRec " + Mrec], rig.Ads.Journal);

        rig.Host.RunSeconds(2.9f);
        Assert.Equal("MainMenu", rig.Host.CurrentScene);
        // An even fill over three seconds stands at 2.9 / 3, about 0.967, at this moment.
        Assert.InRange(rig.Menu.loadingitems.Loadingimage.FillAmount, 0.95f, 0.98f);
        Assert.Equal(0, rig.Count("ads.HideMRec " + Mrec));

        rig.Host.RunSeconds(0.1f);
        Assert.Equal("GamePlay", rig.Host.CurrentScene);
        Assert.True(rig.Count("ads.HideMRec " + Mrec) >= 1);
    }

    [Fact]
    public void A_level_button_stores_the_level_and_loads_the_gameplay()
    {
        using var rig = new MenuRig();
        rig.ToCharacterPanel();
        Assert.True(rig.Host.Find("LevelsButton")!.GetComponent<Zoo.Engine.UI.Button>()!.Click());
        Assert.Equal(["LevelSelectionPanel"], rig.Shown());
        Assert.True(rig.Levels[0].GetComponent<Zoo.Engine.UI.Button>()!.Click());
        Assert.Equal(0, MenuRig.Pref(ProgressKeys.SelectedLevel));
        rig.Host.RunSeconds(3.1f);
        Assert.Equal("GamePlay", rig.Host.CurrentScene);
    }

    [Fact]
    public void Without_a_gameplay_scene_the_menu_keeps_running_behind_its_loading_screen()
    {
        using var rig = new MenuRig(withGameplay: false);
        rig.ToCharacterPanel();
        rig.Menu.selectGun();
        // Well past the loading time, so the failed change has been tried: it leaves a log line
        // but no counted error, and the bar stays full.
        rig.Host.RunSeconds(4f);

        Assert.Equal("MainMenu", rig.Host.CurrentScene);
        Assert.Equal(0, rig.Host.ErrorCount);
        Assert.Contains(rig.Host.Log, line => line.Contains("GamePlay", StringComparison.Ordinal));
        Assert.Equal(1f, rig.Menu.loadingitems.Loadingimage.FillAmount);
        Assert.True(rig.Panels.LoadingPanel.ActiveSelf);
    }
}

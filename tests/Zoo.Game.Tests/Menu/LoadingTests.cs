/*
 * Follows the way from the menu into the gameplay scene: the stored choice, the loading panel with
 * its bar and ad, and the switch after about three seconds. Time passes only when a test runs or
 * steps the host, so the moments just before and after the switch can be checked. The last test
 * uses the real scene through WithGamePlay and compares a load spread over frames with one done at
 * once, taking Contents as the fingerprint of each.
 */
using Zoo.Engine;
using Zoo.Engine.Core;
using Zoo.Game.Scenes;
using Zoo.Game.Scenes.GamePlay;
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
        // Moves on to the second keeper, which is stored as index 1 but named "Character 2" in the
        // event.
        rig.Menu.Left_Right(true);
        // Cleared so that the exact comparison below sees only the ad calls made by selectGun.
        rig.Ads.Journal.Clear();
        rig.Menu.selectGun();

        Assert.Equal(1, MenuRig.Pref(ProgressKeys.SelectedGun));
        Assert.Equal(["LoadingPanel"], rig.Shown());
        Assert.False(rig.Guns.gunsModel.ActiveSelf);
        Assert.Equal(["Character 2 Selected", "LevelSelection_Screen"], rig.Events.TakeLast(2));
        Assert.Equal(["ads.ShowMRec " + Mrec], rig.Ads.Journal);

        // At 2.9 s the menu is still up with the bar nearly full and the ad showing; the 0.1 s
        // that follow bring the switch at 3 s.
        rig.Host.RunSeconds(2.9f);
        Assert.Equal("MainMenu", rig.Host.CurrentScene);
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
        // Well past the usual three seconds: the failed load leaves a log line naming the scene
        // but no counted error, and the full bar stays on screen.
        rig.Host.RunSeconds(4f);

        Assert.Equal("MainMenu", rig.Host.CurrentScene);
        Assert.Equal(0, rig.Host.ErrorCount);
        Assert.Contains(rig.Host.Log, line => line.Contains("GamePlay", StringComparison.Ordinal));
        Assert.Equal(1f, rig.Menu.loadingitems.Loadingimage.FillAmount);
        Assert.True(rig.Panels.LoadingPanel.ActiveSelf);
    }

    // Every component of the scene, in creation order, with its object.
    static string[] Contents(GameHost host) => [.. host.FindAll<Behaviour>().Select(c => $"{c.GameObject.Name}/{c.GetType().Name}/{c.GameObject.ActiveInHierarchy}")];

    /// <summary>
    /// Registers the real gameplay scene as a series of steps, which the host can spread over
    /// frames or run in one go.
    /// </summary>
    static MenuRig WithGamePlay()
    {
        var rig = new MenuRig();
        rig.Host.RegisterScene(GameScenes.GamePlay, () => GamePlayScene.Steps(rig.Host));
        return rig;
    }

    [Fact]
    public void The_bar_builds_the_level_behind_it_and_the_switch_shows_what_a_one_frame_load_builds()
    {
        string[] oneFrame;
        // The reference run ends with this block, before the second rig starts, so the two menus
        // never run side by side.
        using (var plain = WithGamePlay())
        {
            SceneManager.LoadScene(GameScenes.GamePlay);
            plain.Host.Step();
            oneFrame = Contents(plain.Host);
        }

        using var rig = WithGamePlay();
        rig.ToCharacterPanel();
        rig.Menu.selectGun();
        var bar = rig.Menu.loadingitems.Loadingimage;
        // -1 means not built yet; afterwards it keeps the first frame on which the prepared scene
        // was complete.
        var builtBy = -1;
        var frames = 0;
        while (bar.FillAmount < 0.98f)
        {
            // The level being built must stay out of reach of Find until the switch, or menu code
            // could meet gameplay objects.
            Assert.Null(rig.Host.Find("GameplayManager"));
            rig.Host.Step();
            frames++;
            if (builtBy < 0 && rig.Host.PreparedScene is { Built: true }) builtBy = frames;
        }
        // At least 5 frames shows that the work was really spread out; at most 30, half a second
        // at 60 frames a second, leaves it done long before the bar fills.
        Assert.InRange(builtBy, 5, 30);
        Assert.Equal("MainMenu", rig.Host.CurrentScene);
        rig.Host.Step();
        Assert.Equal("GamePlay", rig.Host.CurrentScene);
        // Compares names, component types, active states and creation order, so a step that runs
        // out of turn fails here too.
        Assert.Equal(oneFrame, Contents(rig.Host));
    }
}

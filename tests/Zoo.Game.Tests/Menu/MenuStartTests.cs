/*
 * Checks what the menu does on its own as it starts: the progress it writes on a fresh install,
 * the stored progress it shows, the ads it asks for and the events it sends. All of that begins
 * inside the MenuRig constructor, so preferences are seeded through beforeMenu and the first
 * assertions can follow directly. Only the ad test moves time on, to reach the delayed request.
 */
using Zoo.Engine.Platform;
using Zoo.Game.Scripts;
using static Zoo.Game.Tests.AdEssentials.AdsHarness;

namespace Zoo.Game.Tests.Menu;

public sealed class MenuStartTests
{
    [Fact]
    public void A_fresh_install_opens_one_level_owns_the_first_keeper_and_starts_the_music()
    {
        // Seeded with 1 so that the 0 read below proves a reset and not just an unset key.
        using var rig = new MenuRig(beforeMenu: () => PlayerPrefs.SetInt(ProgressKeys.FromMenu, 1));

        Assert.Equal(1, MenuRig.Pref(ProgressKeys.TotalLevelUnlocked));
        Assert.Equal(1, MenuRig.Pref(ProgressKeys.CurrentGun(0)));
        Assert.Equal(0, MenuRig.Pref(ProgressKeys.FromMenu));
        Assert.Equal(["MainMenuPanel"], rig.Shown());
        Assert.True(rig.Guns.Guns[0].ActiveSelf);
        // Keeper 0 is already chosen, but the models stay hidden until the keeper panel opens.
        Assert.False(rig.Guns.gunsModel.ActiveSelf);
        var music = Tindle_SoundManager.instance!.SoundManager_BgSoundeSource!;
        Assert.True(music.IsPlaying);
        Assert.Equal(1f, music.Volume);
        Assert.Equal(["Main_Menu_Screen"], rig.Events);
        Assert.Equal("0", rig.Menu.coins.MainMenuCoins.Value);
    }

    [Fact]
    public void Stored_progress_is_kept_and_shown()
    {
        using var rig = new MenuRig(beforeMenu: () =>
        {
            PlayerPrefs.SetInt(ProgressKeys.TotalLevelUnlocked, 3);
            PlayerPrefs.SetInt(ProgressKeys.TotalCoins, 750);
            PlayerPrefs.SetInt(ProgressKeys.SelectedGun, 2);
        });

        Assert.Equal(3, MenuRig.Pref(ProgressKeys.TotalLevelUnlocked));
        Assert.Equal(750, rig.Menu.coins.totalcoins);
        // Three texts fed from one total, so a panel left out of the update shows up here.
        Assert.Equal(["750", "750", "750"],
            new[] { rig.Menu.coins.MainMenuCoins.Value, rig.Menu.coins.LevelSelectionCoins.Value, rig.Menu.coins.GunSelectionCoins.Value });
        Assert.Equal(2, rig.Guns.SelectedGun);
        // Exactly the stored keeper of the five is active, and the first one, the default, is not.
        Assert.Equal([false, false, true, false, false], rig.Guns.Guns.Select(g => g.ActiveSelf));
    }

    [Fact]
    public void The_banner_and_the_medium_rectangle_are_asked_for_on_show_and_the_app_open_ad_two_seconds_later()
    {
        using var rig = new MenuRig();

        Assert.Equal(1, rig.Count("ads.ShowBanner " + MainMenuBanner));
        Assert.Equal(1, rig.Count("ads.ShowMRec " + Mrec));
        // Together with the next run this brackets the delay: nothing at 1.9 seconds, the request
        // made by 2.1.
        rig.Host.RunSeconds(1.9f);
        Assert.Equal(0, rig.Count("ads.LoadAppOpenAd " + AppOpenUnit));

        rig.Host.RunSeconds(0.2f);
        // Nothing ready: the app-open unit is loaded and the menu banner shown again.
        Assert.Equal(1, rig.Count("ads.LoadAppOpenAd " + AppOpenUnit));
        Assert.Equal(2, rig.Count("ads.ShowBanner " + MainMenuBanner));
    }

    [Fact]
    public void Events_raised_before_analytics_has_started_are_dropped()
    {
        // With analytics closed even the event of the menu's own start is missing, not only those
        // that Play raises.
        using var rig = new MenuRig(analyticsOpen: false);
        rig.Menu.Play();
        Assert.Empty(rig.Events);
    }
}

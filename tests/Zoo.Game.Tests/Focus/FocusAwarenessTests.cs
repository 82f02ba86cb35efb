/*
 * Flips the host's WindowFocused flag and checks what that does to the pause panel, the time scale
 * and the sound. Each test drives its own KeyPlayer, and a frame is stepped after each flip
 * because the game has to run to notice the change. A level in play opens its pause panel, stops
 * time and mutes; a menu only mutes; a stored RunInBackground of 1 turns both reactions off.
 */
using Zoo.Engine.Audio;
using Zoo.Engine.Core;
using Zoo.Engine.Platform;
using Zoo.Game.Scenes;
using Zoo.Game.Scripts;

namespace Zoo.Game.Tests.Focus;

// The window going away, told through the host as the desktop tells it.
public class FocusAwarenessTests
{
    [Fact]
    public void A_level_in_play_pauses_through_its_own_pause_and_goes_quiet_until_the_player_is_back()
    {
        using var p = new KeyPlayer(firstScene: GameScenes.GamePlay);
        p.Host.RunSeconds(8);
        var manager = Tindle_GameplayManager.Instance!;
        // Dismissing the objective card puts the level in play; the time scale of 1 below is the
        // baseline for the later 0.
        manager.ObjectiveOkBtn();
        p.Host.RunSeconds(1);
        Assert.Equal(1f, Time.TimeScale);

        p.Host.App.WindowFocused = false;
        p.Host.Step();
        Assert.True(manager.gameplayPanels.PausePanel!.ActiveSelf);
        Assert.Equal(0f, Time.TimeScale);
        Assert.True(AudioListener.Pause);
        Assert.Contains("window focus lost", p.Host.Log);

        p.Host.Step(30);
        // Coming back undoes only the mute. The panel and the time scale of 0 must outlast the
        // return.
        p.Host.App.WindowFocused = true;
        p.Host.Step();
        Assert.False(AudioListener.Pause);
        Assert.True(manager.gameplayPanels.PausePanel.ActiveSelf, "the pause panel waits for the player");
        Assert.Equal(0f, Time.TimeScale);
    }

    [Fact]
    public void Menus_only_go_quiet_and_the_setting_turns_it_all_off()
    {
        using var p = new KeyPlayer();
        p.Host.RunSeconds(9.2f);
        Assert.Equal(GameScenes.MainMenu, p.Host.CurrentScene);
        p.Host.App.WindowFocused = false;
        p.Host.Step();
        Assert.True(AudioListener.Pause);
        Assert.Equal(1f, Time.TimeScale);
        p.Host.App.WindowFocused = true;
        p.Host.Step();
        Assert.False(AudioListener.Pause);

        // The settings card's toggle.
        Tindle_MainMenuManager.Instance!.Setting();
        p.Host.Step(2);
        // The toggle and the stored key run opposite ways: clicking PauseWhenAway from its default
        // stores RunInBackground as 1.
        p.Host.Find("PauseWhenAway")!.GetComponent<Zoo.Engine.UI.Button>()!.Click();
        Assert.Equal(1, PlayerPrefs.GetInt(ProgressKeys.RunInBackground));
        p.Host.App.WindowFocused = false;
        p.Host.Step();
        Assert.False(AudioListener.Pause);
    }

    [Fact]
    public void A_level_with_the_setting_off_plays_on_while_the_window_is_away()
    {
        using var p = new KeyPlayer(firstScene: GameScenes.GamePlay);
        // Stored directly, since this run starts in the level and never passes the menu's toggle.
        PlayerPrefs.SetInt(ProgressKeys.RunInBackground, 1);
        p.Host.RunSeconds(8);
        var manager = Tindle_GameplayManager.Instance!;
        manager.ObjectiveOkBtn();
        p.Host.App.WindowFocused = false;
        p.Host.Step(10);
        Assert.False(manager.gameplayPanels.PausePanel!.ActiveSelf);
        Assert.Equal(1f, Time.TimeScale);
        Assert.False(AudioListener.Pause);
    }
}

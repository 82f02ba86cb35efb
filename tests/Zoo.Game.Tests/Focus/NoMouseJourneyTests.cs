using Zoo.Engine.Core;
using Zoo.Engine.Input;
using Zoo.Engine.Platform;
using Zoo.Game.Scenes;
using Zoo.Game.Scripts;

namespace Zoo.Game.Tests.Focus;

// A first session played without a mouse: with the keyboard alone, and with a pad alone. Splash, the menu's
// chain, a keeper browsed, the level grid, the first cage fed and opened, a pause, home.
public class NoMouseJourneyTests
{
    [Theory]
    [InlineData("keys")]
    [InlineData("pad")]
    public void A_player_without_a_mouse_feeds_a_cage_and_comes_home(string device)
    {
        using var p = new KeyPlayer(acceptNotice: false);
        var pad = device == "pad";
        if (!pad) p.Pad.State.Connected = false;
        void Confirm() { if (pad) p.Press(GamepadButtons.A); else p.Press(Key.Enter); }
        void Right() { if (pad) p.Press(GamepadButtons.DpadRight); else p.Press(Key.Right); }
        void Down() { if (pad) p.Flick(new(0, -1)); else p.Press(Key.Down); }
        void NextPage() { if (pad) p.Press(GamepadButtons.RightShoulder); else p.Press(Key.PageDown); }
        void PreviousPage() { if (pad) p.Press(GamepadButtons.LeftShoulder); else p.Press(Key.PageUp); }
        void Pause() { if (pad) p.Press(GamepadButtons.Start); else p.Press(Key.Escape); }
        void Reach(string control) => p.Until(() => p.Focused == control, () =>
        {
            if (p.Focused == "Close") Confirm();
            else p.Host.Step();
        });

        // The privacy notice is answered first: Enter or A accepts it.
        p.Host.Step(2);
        Confirm();
        Assert.False(p.Host.Find("PrivacyNotice")!.ActiveSelf);
        p.Host.RunSeconds(9.2f);
        Assert.Equal(GameScenes.MainMenu, p.Host.CurrentScene);
        Down();
        Assert.Equal("PlayButton", p.Focused);
        Confirm();
        foreach (var card in new[] { "KeeperMode", "SavannaMap", "SunnyWeather", "EasyDifficulty" })
        {
            Assert.Equal(card, p.Focused);
            Confirm();
        }

        Assert.Equal("SelectBtn", p.Focused);
        var menu = Tindle_MainMenuManager.Instance!;
        NextPage();
        Assert.Equal(1, menu.gunSelectionData.SelectedGun);
        PreviousPage();
        Assert.Equal(0, menu.gunSelectionData.SelectedGun);
        p.Until(() => p.Focused == "LevelsButton", Right);
        Confirm();
        // An ad may come up first; its close button takes the focus once it is offered.
        Reach("Level1");
        Confirm();
        p.Host.RunSeconds(3.5f);
        Assert.Equal(GameScenes.GamePlay, p.Host.CurrentScene);

        // The first visit: the objective card, maybe an ad card over it, then the cinematic's throw.
        var manager = Tindle_GameplayManager.Instance!;
        p.Until(() => manager.essentials.cutsceneobj!.ActiveSelf && p.Host.Find("ThrowBtn") is { ActiveSelf: true }, () =>
        {
            if (p.Focused is "OkBtn" or "Close") Confirm();
            else p.Host.Step();
        });
        Confirm();
        p.Until(() => p.Focused == "OkBtn" && manager.gameplayPanels.cageUnlock!.ActiveSelf, () =>
        {
            if (p.Focused == "Close") Confirm();
            else p.Host.Step();
        });
        var opened = PlayerPrefs.GetInt(ProgressKeys.TotalCagesUnlocked);
        p.Until(() => PlayerPrefs.GetInt(ProgressKeys.TotalCagesUnlocked) > opened, Confirm);

        p.Until(() => manager.gameplayPanels.GamePlayBtnPanel!.ActiveInHierarchy && p.Host.Ui.TopLayer == null, () =>
        {
            if (p.Focused == "Close") Confirm();
            else p.Host.Step();
        });
        Pause();
        Assert.True(manager.gameplayPanels.PausePanel!.ActiveSelf);
        Assert.Equal(0f, Time.TimeScale);
        Assert.Equal("ResumeBtn", p.Focused);
        Down();
        Down();
        Assert.Equal("HomeBtn", p.Focused);
        Confirm();
        p.Host.RunSeconds(4f);
        Assert.Equal(GameScenes.MainMenu, p.Host.CurrentScene);
        Assert.Equal(0, p.Host.ErrorCount);
    }
}

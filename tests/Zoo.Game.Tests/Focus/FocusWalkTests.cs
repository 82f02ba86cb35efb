using Zoo.Engine.Input;
using Zoo.Engine.UI;
using Zoo.Game.Scenes;
using Zoo.Game.Scripts;

namespace Zoo.Game.Tests.Focus;

// Per screen: the controls the focus visits, from the one it appears on, pressing the given key until it comes
// round again; then Enter presses the focused control, and only that one.
public class FocusWalkTests
{
    [Theory]
    [InlineData("menu", "Right", "PlayButton,ShopButton,SettingButton,ExitButton,PlayButton")]
    [InlineData("mode", "Right", "KeeperMode,RideMode,BackButton,HomeButton,KeeperMode")]
    [InlineData("keeper", "Right", "SelectBtn,LevelsButton,BackButton,MaleBtn,FemaleBtn,RightBtn,SelectBtn")]
    [InlineData("keeper", "Down", "SelectBtn,LevelsButton,BackButton,LevelsButton")]
    [InlineData("levels", "Right", "Level1,RewardBadge,BackButton,Level1")]
    [InlineData("levels", "PageDown", "Level1,RewardBadge,BackButton,Level1")]
    [InlineData("settings", "Down", "VolumeSlider,VSync,FullScreen,WindowSizeLess,PrivacyPolicy")]
    [InlineData("settings", "Right", "VolumeSlider,VolumeSlider")]
    [InlineData("settings", "Left", "VolumeSlider,VolumeSlider,VolumeSlider")]
    [InlineData("shop", "Right", "CoinsOffer/Watch,LevelsOffer/Watch,EverythingOffer/Watch,CloseButton,CoinsOffer/Watch")]
    [InlineData("exit", "Right", "StayButton,QuitButton,StayButton")]
    public void Menu_screens(string screen, string key, string visits)
    {
        using var p = new KeyPlayer();
        p.Pad.State.Connected = false;
        p.Host.RunSeconds(9.2f);
        Open(Tindle_MainMenuManager.Instance!, screen);
        // Past the ad that some screens bring up, so the walk meets the screen itself.
        p.Host.RunSeconds(8);
        WalkAndPress(p, key, visits);
    }

    [Fact]
    public void Splash_notice()
    {
        using var p = new KeyPlayer(acceptNotice: false);
        p.Pad.State.Connected = false;
        p.Host.Step(2);
        WalkAndPress(p, "Right", "Accept,PolicyLink,Reject,Accept");
    }

    [Theory]
    [InlineData("PausePanel", "Down", "ResumeBtn,RestartBtn,HomeBtn,ResumeBtn")]
    [InlineData("PausePanel", "Up", "ResumeBtn,HomeBtn,RestartBtn,ResumeBtn")]
    [InlineData("StallPopUP", "Right", "AcceptBtn,NoThankxBtn,AcceptBtn")]
    [InlineData("cageUnlock", "Right", "OkBtn,OkBtn")]
    [InlineData("FailPanel", "Right", "RestartBtn,HomeBtn,RestartBtn")]
    [InlineData("RevivePanel", "Right", "ReviveBtn,NoThanksBtn,ReviveBtn")]
    [InlineData("CompletePanel", "Right", "ClaimBtn,HomeBtn,RestartBtn,NextBtn,ClaimBtn")]
    [InlineData("RidePopUp", "Right", "CourseBtn,CartsBtn,NoThanksBtn,CourseBtn")]
    [InlineData("compPopUP", "Right", "BackBtn,BackBtn")]
    public void Gameplay_cards(string panel, string key, string visits)
    {
        using var p = new KeyPlayer(firstScene: GameScenes.GamePlay);
        p.Pad.State.Connected = false;
        p.Host.RunSeconds(8);
        // The first visit's objective card lies over every other card; it is not what these rows walk.
        p.Host.Find("ObjectivePanel")!.SetActive(false);
        p.Host.Find(panel)!.SetActive(true);
        // Past the cage card's countdown, which offers its button only at the end.
        p.Host.RunSeconds(4);
        // The fail panel brings the revive offer up over itself when an ad is ready; that card has its own row.
        if (panel == "FailPanel") p.Host.Find("RevivePanel")!.SetActive(false);
        WalkAndPress(p, key, visits);
    }

    [Fact]
    public void A_focused_slider_moves_with_left_and_right()
    {
        using var p = new KeyPlayer();
        p.Pad.State.Connected = false;
        p.Host.RunSeconds(9.2f);
        Open(Tindle_MainMenuManager.Instance!, "settings");
        p.Host.RunSeconds(8);
        p.Press(Key.Down);
        var slider = Assert.IsType<Slider>(p.Host.Ui.Focused);
        slider.Value = 0.5f;
        p.Press(Key.Left, 2);
        Assert.Equal(0.3f, slider.Value, 4);
        Assert.Equal(0.3f, Zoo.Engine.Audio.AudioListener.Volume, 4);
        p.Press(Key.Right, 9);
        Assert.Equal(1f, slider.Value, 4);
    }

    static void WalkAndPress(KeyPlayer p, string key, string visits)
    {
        var expected = visits.Split(',');
        Assert.Equal(expected, p.Walk(Enum.Parse<Key>(key), expected.Length));

        var focused = p.Host.Ui.Focused!;
        var controls = new List<Selectable>();
        p.Host.Ui.TopLayerControls(controls);
        var pressed = new List<string>();
        foreach (var button in controls.OfType<Button>())
        {
            var name = button.GameObject.Name;
            button.OnClick.Add(() => pressed.Add(name));
        }
        var slider = focused as Slider;
        var volume = slider?.Value;
        p.Press(Key.Enter);
        // A slider has nothing to press; it moves with left and right.
        Assert.Equal(slider == null ? [focused.GameObject.Name] : [], pressed);
        if (slider != null && key == "Right") Assert.Equal(volume, slider.Value);
    }

    static void Open(Tindle_MainMenuManager menu, string screen)
    {
        switch (screen)
        {
            case "menu": break;
            case "mode": menu.Play(); break;
            case "keeper":
                menu.Play();
                menu.SelecteMode();
                menu.SelectMap();
                menu.SelectWeather();
                menu.SelecteDifficulty();
                break;
            case "levels":
                Open(menu, "keeper");
                menu.uiPanels.GunSelectionPanel.SetActive(false);
                menu.UpdateLevels();
                menu.uiPanels.LevelSelectionPanel.SetActive(true);
                break;
            case "settings": menu.Setting(); break;
            case "shop": menu.Shop(); break;
            case "exit": menu.Exit(); break;
            default: throw new ArgumentException(screen);
        }
    }
}

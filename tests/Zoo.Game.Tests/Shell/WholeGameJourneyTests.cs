using Zoo.Engine;
using Zoo.Engine.Core;
using Zoo.Engine.UI;
using Zoo.Game.Scenes;
using Zoo.Game.Scripts;

namespace Zoo.Game.Tests.Shell;

// A player's first session, clicking where a player clicks: splash, the menu's chain, into the zoo.
public class WholeGameJourneyTests
{
    [Fact]
    public void A_player_goes_from_the_splash_through_the_menu_into_the_zoo()
    {
        using var data = new TempFolder();
        using var host = GameHost.CreateHeadless(new HostOptions { DataDir = data.Path, Seed = 3, Online = true, EchoLog = false });
        GameScenes.Register(host);
        host.Start();
        PrivacyAnswer.Accept(host);
        host.RunSeconds(5.2f);
        Assert.Equal(GameScenes.MainMenu, host.CurrentScene);
        // The app-open ad comes up 2 s after the menu and closes itself on a headless run.
        host.RunSeconds(4f);

        Click(host, host.Find("PlayButton")!);
        foreach (var panel in new[] { "ModeSelectionPanel", "mapSelectionPanel", "weatherSelectionPanel", "DifficultySelectionPanel" })
        {
            Assert.True(host.Find(panel)!.ActiveSelf, $"{panel} is not showing");
            // The navigation buttons come first; the choice cards after them.
            Click(host, host.Find(panel)!.GetComponentsInChildren<Button>().Last().GameObject);
        }
        Click(host, host.Find("SelectBtn")!);
        host.RunSeconds(3.5f);

        Assert.Equal(GameScenes.GamePlay, host.CurrentScene);
        Assert.NotNull(Tindle_GameplayManager.Instance);
        host.RunSeconds(2f);
        Assert.Equal(0, host.ErrorCount);
    }

    static void Click(GameHost host, GameObject element)
    {
        host.Input.ClickOn(element.GetComponent<Button>()!);
        host.Step(3);
    }
}

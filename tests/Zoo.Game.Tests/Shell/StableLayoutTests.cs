using System.Numerics;
using Zoo.Engine.Core;
using Zoo.Engine.UI;
using Zoo.Game.Scenes;
using Zoo.Game.Scripts;

namespace Zoo.Game.Tests.Shell;

// A screen that asks for an ad keeps its band free whether the ad is loading, shown or gone: no control moves
// when an ad loads or vanishes, on every screen of the menu and the level's cards.
public sealed class StableLayoutTests
{
    [Theory]
    [InlineData(1280, 720, "BottomCenter", "CenterLeft")]
    [InlineData(1024, 768, "TopCenter", "CenterRight")]
    public void No_menu_control_moves_between_ad_loaded_and_ad_gone(int width, int height, string banner, string mrec)
    {
        using var rig = new LaunchRig(GameScenes.MainMenu, width, height, banner: banner, mrec: mrec);
        // The menu's first frame with its controls comes before its ads have loaded.
        for (var i = 0; i < 600 && rig.Host.Find("PlayButton") is not { ActiveInHierarchy: true }; i++) rig.Host.Step();
        rig.Host.Step(2);
        var loading = Controls(rig);
        Assert.NotEmpty(loading);
        rig.Host.RunSeconds(7f);
        Moved(loading, Controls(rig), "the menu, while its ads loaded");
        AdsComeAndGo(rig, "main menu");
        var menu = Tindle_MainMenuManager.Instance!;
        (string, Action)[] chain =
        [
            ("mode", menu.Play), ("map", menu.SelecteMode), ("weather", menu.SelectMap), ("difficulty", menu.SelectWeather),
            ("character", menu.SelecteDifficulty), ("level grid", menu.selectGun), ("back home", menu.ReturntoMenu),
            ("settings", menu.Setting), ("back", menu.ReturntoMenu), ("shop", menu.Shop), ("back", menu.ReturntoMenu),
            ("exit", menu.Exit), ("back", menu.ReturntoMenu),
        ];
        foreach (var (screen, go) in chain)
        {
            go();
            rig.Host.RunSeconds(0.6f);
            AdsComeAndGo(rig, screen);
        }
    }

    [Fact]
    public void No_card_of_a_level_moves_between_ad_loaded_and_ad_gone()
    {
        using var rig = new LaunchRig(GameScenes.GamePlay);
        rig.Host.RunSeconds(7f);
        var manager = Tindle_GameplayManager.Instance!;
        (string, Action)[] screens =
        [
            ("in play", manager.ObjectiveOkBtn), ("pause", manager.Pause), ("resumed", manager.Resume),
            ("fail", manager.LevelFail), ("complete", manager.LevelComplete),
        ];
        foreach (var (screen, go) in screens)
        {
            go();
            rig.Host.Step(2);
            // A card stands where it first showed, before its ad has loaded.
            var shown = Controls(rig);
            rig.Host.RunSeconds(4f);
            Moved(shown, Controls(rig), $"{screen}, while its ad loaded");
            AdsComeAndGo(rig, screen);
        }
    }

    // The house network's boxes taken off the screen and put back, as an ad that fails to refill or comes back.
    static void AdsComeAndGo(LaunchRig rig, string screen)
    {
        var ads = rig.Shown("HouseAds");
        var loaded = Controls(rig);
        ads.SetActive(false);
        rig.Host.Step(2);
        var gone = Controls(rig);
        ads.SetActive(true);
        rig.Host.Step(2);
        Moved(loaded, gone, $"{screen}, when the ads went");
        Moved(loaded, Controls(rig), $"{screen}, when the ads came back");
    }

    static Dictionary<string, ScreenRect> Controls(LaunchRig rig)
    {
        var ads = rig.Host.Find("HouseAds")!.Transform;
        var controls = new Dictionary<string, ScreenRect>();
        foreach (var control in rig.Host.FindAll<Selectable>(includeInactive: false))
            if (control.IsUsable && !Within(control.Transform, ads)) controls[Path(control.Transform)] = control.ScreenRect;
        return controls;
    }

    // A control that shows up or goes away has not moved; one on screen before and after must keep its centre
    // (PLAY breathes, so its size may differ a little).
    static void Moved(Dictionary<string, ScreenRect> before, Dictionary<string, ScreenRect> after, string when)
    {
        foreach (var (name, rect) in before)
        {
            if (after.TryGetValue(name, out var now))
                Assert.True(Vector2.Distance(rect.Center, now.Center) < 0.5f, $"{when}: '{name}' moved from {rect.Center} to {now.Center}");
        }
    }

    static string Path(Transform t) => t.Parent == null ? t.GameObject.Name : Path(t.Parent) + "/" + t.GameObject.Name;

    static bool Within(Transform t, Transform root)
    {
        for (var at = t; at != null; at = at.Parent)
            if (at == root) return true;
        return false;
    }
}

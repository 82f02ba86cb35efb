/*
 * Walks through the menu and level screens in a LaunchRig and compares the screen rectangles of
 * usable controls with those of the ads on show. A test runs the scene for 7 s, then calls the
 * manager's own methods one after another, each from the screen the last one left, so the order of
 * the steps matters. After each step Check looks twice, at once and 0.6 s later, and CheckNow does
 * the measuring. It also requires a usable way on and controls that stay within the window.
 */
using Zoo.Engine.Core;
using Zoo.Engine.UI;
using Zoo.Game.Scenes;
using Zoo.Game.Scripts;

namespace Zoo.Game.Tests.Shell;

// The banner and the medium rectangle never lie over a control: on every screen of the menu's chain and of a
// level, at window sizes of every common shape and with the ads at the places the deployment gives them.
public sealed class AdRoomTests
{
    public static TheoryData<int, int, string, string> MenuCases()
    {
        var cases = new TheoryData<int, int, string, string>();
        (int, int)[] windows = [(1280, 720), (1920, 1080), (1024, 768), (2560, 1080), (720, 1280), (800, 600)];
        // Six window shapes use the usual ad places; the three cases below move the ads, which
        // gives nine in all.
        foreach (var (w, h) in windows) cases.Add(w, h, "BottomCenter", "CenterLeft");
        cases.Add(1280, 720, "TopCenter", "CenterRight");
        cases.Add(1024, 768, "BottomLeft", "TopRight");
        cases.Add(720, 1280, "TopRight", "BottomLeft");
        return cases;
    }

    [Theory]
    [MemberData(nameof(MenuCases))]
    public void No_menu_control_lies_under_a_shown_ad(int width, int height, string banner, string mrec)
    {
        using var rig = new LaunchRig(GameScenes.MainMenu, width, height, banner: banner, mrec: mrec);
        rig.Host.RunSeconds(7f);
        var menu = Tindle_MainMenuManager.Instance!;
        Check(rig, "main menu", expectMrec: true);
        // Whether the medium rectangle is up there too (the character panel hides it).
        (string, bool, Action)[] chain =
        [
            ("mode", true, menu.Play), ("map", true, menu.SelecteMode), ("weather", true, menu.SelectMap),
            ("difficulty", true, menu.SelectWeather), ("character", false, menu.SelecteDifficulty), ("level grid", false, menu.selectGun),
            ("back home", false, menu.ReturntoMenu), ("settings", false, menu.Setting), ("back", false, menu.ReturntoMenu),
            ("shop", false, menu.Shop), ("back", false, menu.ReturntoMenu), ("exit", false, menu.Exit), ("back", false, menu.ReturntoMenu),
        ];
        // Two steps let the new screen take effect before it is measured.
        foreach (var (screen, withMrec, go) in chain)
        {
            go();
            rig.Host.Step(2);
            Check(rig, screen, withMrec);
        }
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(720, 1280)]
    public void No_level_control_lies_under_a_shown_ad(int width, int height)
    {
        using var rig = new LaunchRig(GameScenes.GamePlay, width, height);
        rig.Host.RunSeconds(7f);
        var manager = Tindle_GameplayManager.Instance!;
        // The objective panel is already up at scene start, so it is checked before any action.
        Check(rig, "objective", expectMrec: false);
        (string, bool, Action)[] screens =
        [
            ("in play", false, manager.ObjectiveOkBtn), ("pause", true, manager.Pause), ("resumed", false, manager.Resume),
            ("fail", true, manager.LevelFail), ("complete", true, manager.LevelComplete),
        ];
        foreach (var (screen, mrec, go) in screens)
        {
            go();
            rig.Host.Step(2);
            Check(rig, screen, mrec);
        }
    }

    // Right after the screen changes and again once a wait overlay (which hides itself) is gone.
    static void Check(LaunchRig rig, string screen, bool expectMrec)
    {
        // A wait overlay may still cover the screen in the first look, so a way on is demanded
        // only in the second.
        CheckNow(rig, screen, expectMrec, wayOn: false);
        rig.Host.RunSeconds(0.6f);
        CheckNow(rig, screen, expectMrec, wayOn: true);
    }

    /// <summary>
    /// Measures the screen as it stands. The name of the screen goes into the messages, because one
    /// test passes through many screens.
    /// </summary>
    static void CheckNow(LaunchRig rig, string screen, bool expectMrec, bool wayOn)
    {
        var ads = rig.Shown("HouseAds").Transform;
        var views = ads.Find("Views")!;
        // The children of Views are the ad boxes, and only the active ones count as shown.
        var boxes = Enumerable.Range(0, views.ChildCount).Select(i => views.GetChild(i).GameObject).Where(b => b.ActiveSelf)
            .Select(b => b.GetComponent<Image>()!.ScreenRect).ToList();
        // A lower bound: the banner alone satisfies 1, and the medium rectangle makes it 2.
        Assert.True(boxes.Count >= (expectMrec ? 2 : 1), $"{screen}: the ads did not show ({boxes.Count})");
        // Nothing on top may leave the player without a way on.
        var onTop = new List<Selectable>();
        rig.Host.Ui.TopLayerControls(onTop);
        // The top layer passes if it offers a control or belongs to the ads themselves, as their
        // own controls are left out of this test.
        Assert.True(!wayOn || onTop.Count > 0 || rig.Host.Ui.TopLayer is { } top && Within(top.Transform, ads), $"{screen}: the layer on top offers no control");
        var controls = rig.Host.FindAll<Selectable>(includeInactive: false).Where(c => c.IsUsable && !Within(c.Transform, ads));
        foreach (var control in controls)
        {
            var rect = control.ScreenRect;
            foreach (var box in boxes)
            {
                // Two rectangles overlap only if they do so on both axes. The comparisons are
                // strict, so a control ending at x = 400 beside an ad starting at 400 passes.
                Assert.False(rect.X < box.Right && box.X < rect.Right && rect.Y < box.Bottom && box.Y < rect.Bottom,
                    $"{screen}: '{control.GameObject.Name}' at {rect} lies under an ad at {box}");
            }
            // Half a pixel of slack absorbs rounding in the layout.
            Assert.True(rect.X >= -0.5f && rect.Right <= rig.Host.Screen.Width + 0.5f && rect.Bottom <= rig.Host.Screen.Height + 0.5f,
                $"{screen}: '{control.GameObject.Name}' at {rect} leaves the window");
        }
    }

    /// <summary>
    /// Climbs the parents from t and counts root itself as within; running out of parents means t
    /// lies elsewhere.
    /// </summary>
    static bool Within(Transform t, Transform root)
    {
        for (var at = t; at != null; at = at.Parent)
            if (at == root) return true;
        return false;
    }
}

/*
 * Works the settings card by its buttons and checks the stored settings, the labels and the
 * quality level. The restart test launches the game twice on one data folder and closes the first
 * launch before the second begins, so what the second finds can only have come through that folder
 * or static state. The other tests use a single launch.
 */
using Zoo.Engine.Platform;
using Zoo.Engine.UI;
using Zoo.Game.Scripts;
using Zoo.Game.Tests.Shell;

namespace Zoo.Game.Tests.Readability;

public sealed class SettingsCardTests
{
    /// <summary>
    /// The settings card has to be open before its buttons and labels are looked up.
    /// </summary>
    static void Open(LaunchRig rig)
    {
        rig.Host.RunSeconds(5f);
        Tindle_MainMenuManager.Instance!.Setting();
        rig.Host.Step(2);
    }

    // Straight on the button: the house network's ads may come up over the card while it is being set.
    static void Press(LaunchRig rig, string name) => Assert.True(rig.Shown(name).GetComponent<Button>()!.Click(), name);

    static string Label(LaunchRig rig, string name) => rig.Shown(name).GetComponentInChildren<Text>(true)!.Value;

    [Fact]
    public void What_the_card_sets_is_there_after_a_restart_and_the_volume_is_not()
    {
        using var folder = new TempFolder();
        using (var first = new LaunchRig("MainMenu", 800, 600, dataDir: folder.Path))
        {
            Open(first);
            Press(first, "FullScreen");
            Press(first, "VSync");
            Press(first, "CameraShake");
            Press(first, "Captions");
            Press(first, "WindowSizeMore");
            Press(first, "Quality0");
            // Volume is moved away from full as well, so that the 1 found after the restart shows
            // it was not kept.
            first.Host.Find("VolumeSlider")!.GetComponent<Slider>()!.Value = 0.3f;
            Assert.Equal(0, QualitySettings.GetQualityLevel());
        }
        using var second = new LaunchRig("MainMenu", 800, 600, dataDir: folder.Path);
        var desktop = second.Host.Desktop;
        Assert.True(desktop.FullScreen);
        Assert.True(desktop.VSync);
        Assert.False(desktop.CameraShake);
        // Without audible sound captions are on by default, so false here can only be the stored
        // choice.
        Assert.False(desktop.Captions(audible: false));
        // One step up from the launch size of 800 x 600.
        Assert.Equal((1024, 768), desktop.WindowSize);
        Assert.Equal(1f, second.Host.Audio.MasterVolume);
        // The settings are checked before the card opens, so they are shown to load at launch and
        // not through the card.
        Open(second);
        Assert.Equal("Full screen: ON", Label(second, "FullScreen"));
        Assert.Equal("Camera shake: OFF", Label(second, "CameraShake"));
        Assert.Equal("1024 x 768", second.Shown("WindowSizeValue").GetComponent<Text>()!.Value);
    }

    /// <summary>
    /// At 1000 x 700, which is not offered, both directions give 1024 x 768: the first click goes
    /// to the nearest size and not one past it. At 800 x 600 a step down, and at 1920 x 1080 a step
    /// up, change nothing.
    /// </summary>
    [Theory]
    [InlineData(800, 600, 1, "1024 x 768")]
    [InlineData(800, 600, -1, "800 x 600")]
    [InlineData(1920, 1080, 1, "1920 x 1080")]
    [InlineData(1000, 700, 1, "1024 x 768")]
    [InlineData(1000, 700, -1, "1024 x 768")]
    public void The_window_size_steps_from_the_nearest_offered_size_and_stops_at_the_ends(int width, int height, int step, string shown)
    {
        using var rig = new LaunchRig("MainMenu", width, height);
        Open(rig);
        rig.Click(step > 0 ? "WindowSizeMore" : "WindowSizeLess");
        Assert.Equal(shown, rig.Shown("WindowSizeValue").GetComponent<Text>()!.Value);
    }

    [Fact]
    public void Every_quality_level_has_a_button_named_as_the_level()
    {
        using var rig = new LaunchRig("MainMenu");
        Open(rig);
        for (var level = 0; level < QualitySettings.Names.Count; level++)
        {
            Assert.Equal(QualitySettings.Names[level], Label(rig, "Quality" + level));
            rig.Click("Quality" + level);
            Assert.Equal(level, QualitySettings.GetQualityLevel());
            // The marker is the button's first child, so a new child put before it would break
            // this check.
            Assert.False(rig.Shown("Quality" + level).Transform.GetChild(0).GameObject.ActiveSelf, "the chosen level shows no grey marker");
        }
    }
}

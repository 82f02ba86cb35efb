/*
 * Checks that render settings last as long as their scene. The first scene changes fog and ambient
 * colour, and each later load must begin from the defaults before that scene's own callback
 * applies its changes.
 */
using Zoo.Engine.Core;
using Zoo.Engine.Rendering;

namespace Zoo.Engine.Tests.Rendering;

public sealed class RenderSettingsTests
{
    [Fact]
    public void A_scene_keeps_its_fog_and_the_next_scene_starts_from_the_defaults()
    {
        using var host = TestHost.Create(() =>
        {
            RenderSettings.FogEnd = 40f;
            RenderSettings.AmbientColor = Color.Red;
        });
        // This is a reference and not a snapshot: its FogEnd is 40 until Menu loads and 160
        // afterwards.
        var defaults = RenderScene.Of(host);
        host.RegisterScene("Menu", () => { });
        host.RegisterScene("Night", () => RenderSettings.AmbientColor = Color.Blue);
        host.Step(3);
        Assert.Equal(40f, RenderSettings.FogEnd);
        Assert.Equal(Color.Red, RenderSettings.AmbientColor);

        SceneManager.LoadScene("Menu");
        host.Step();
        Assert.Equal(160f, defaults.FogEnd);
        Assert.NotEqual(Color.Red, defaults.AmbientColor);

        SceneManager.LoadScene("Night");
        host.Step();
        Assert.Equal(Color.Blue, RenderSettings.AmbientColor);
        // Night sets the ambient colour alone, so its fog must be the default and not the first
        // scene's 40.
        Assert.Equal(160f, RenderSettings.FogEnd);
    }
}

/*
 * Checks the fill amount and the tweens of one horizontally filled image on a headless host. Make
 * returns the image as soon as the scene is built, and the tests set it or step the host.
 */
using Zoo.Engine.Rendering;
using Zoo.Engine.Tweening;
using Zoo.Engine.UI;

namespace Zoo.Engine.Tests.UI;

public class ImageTests
{
    static (GameHost, Image) Make()
    {
        Image? bar = null;
        var host = TestHost.Create(() =>
        {
            var canvas = UiBuilder.Canvas("hud");
            bar = UiBuilder.Image(canvas.Transform, "Loadingimage", Color.Green, fill: FillMethod.Horizontal);
        });
        return (host, bar!);
    }

    [Theory]
    [InlineData(0.5f, 0.5f)]
    [InlineData(-0.2f, 0f)]
    [InlineData(1.7f, 1f)]
    public void Fill_amount_stays_within_zero_and_one(float set, float expected)
    {
        var (host, bar) = Make();
        using var _ = host;
        bar.FillAmount = set;
        Assert.Equal(expected, bar.FillAmount);
    }

    [Fact]
    public void Fill_and_colour_tweens_run_on_game_time_and_die_with_the_image()
    {
        var (host, bar) = Make();
        using var _ = host;
        bar.FillAmount = 0f;
        bar.FillTo(1f, 1f).SetEase(Ease.Linear);
        bar.ColorTo(Color.Red, 1f).SetEase(Ease.Linear);
        // Half of the 60 frames: green to red has then lost half its green and gained half its
        // red.
        host.Step(30);
        Assert.Equal(0.5f, bar.FillAmount, 1e-3f);
        Assert.Equal(0.5f, bar.Color.R, 1e-3f);
        Assert.Equal(0.5f, bar.Color.G, 1e-3f);
        // Destroys the component, not its object, and that alone must end both tweens. The fill is
        // read one step later, once the removal has taken effect.
        Zoo.Engine.Core.GameObject.Destroy(bar);
        host.Step();
        var frozen = bar.FillAmount;
        host.Step(40);
        Assert.Equal(frozen, bar.FillAmount);
        Assert.Equal(0, host.Tweens.Count);
    }
}

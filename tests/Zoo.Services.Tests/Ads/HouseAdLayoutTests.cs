/*
 * Checks the layout arithmetic of the house ads as plain functions of kind, position and screen
 * size, with no host or canvas.
 */
using System.Numerics;
using Zoo.Services.Ads;
using Zoo.Services.Ads.House;

namespace Zoo.Services.Tests.Ads;

public sealed class HouseAdLayoutTests
{
    /// <summary>
    /// At this size the layout is unscaled, so the banner keeps its base size of 320 x 50.
    /// </summary>
    private static readonly Vector2 Screen = new(1280f, 720f);

    [Theory]
    [InlineData(AdViewPosition.TopLeft, 0f, 0f)]
    [InlineData(AdViewPosition.TopCenter, 480f, 0f)]
    [InlineData(AdViewPosition.Centered, 480f, 335f)]
    [InlineData(AdViewPosition.CenterRight, 960f, 335f)]
    [InlineData(AdViewPosition.BottomCenter, 480f, 670f)]
    [InlineData(AdViewPosition.BottomRight, 960f, 670f)]
    public void Banners_sit_inside_the_screen_at_their_position(AdViewPosition position, float x, float y)
    {
        // Centred means half the space left over: (1280 - 320) / 2 = 480 across and (720 - 50) / 2
        // = 335 down. Right and bottom use all of it, 960 and 670.
        var (at, size) = HouseAdLayout.View(HouseAdKind.Banner, position, Screen);

        Assert.Equal(new Vector2(x, y), at);
        Assert.Equal(HouseAdLayout.BannerSize, size);
    }

    [Fact]
    public void The_medium_rectangle_and_close_button_scale_with_the_screen()
    {
        // Twice 1280 x 720 in both directions, so sizes double: 300 x 250 becomes 600 x 500, and
        // the bottom position is 1440 - 500 = 940.
        var (at, size) = HouseAdLayout.View(HouseAdKind.MRec, AdViewPosition.BottomLeft, new Vector2(2560f, 1440f));
        var (close, side) = HouseAdLayout.CloseButton(new Vector2(2560f, 1440f));

        Assert.Equal((new Vector2(0f, 940f), new Vector2(600f, 500f)), (at, size));
        // The button is 112 wide with a margin of 24, which puts it at x = 2560 - 112 - 24 = 2424.
        Assert.Equal((new Vector2(2560f - 112f - 24f, 24f), new Vector2(112f, 112f)), (close, side));
    }
}

/*
 * Builds the splash's loading bar, with a captioned plate just above it, and returns the fill
 * image, whose FillAmount sets how much of the bar shows.
 */
using Zoo.Engine.UI;
using Zoo.Game.Content;

namespace Zoo.Game.Scenes.Splash;

static class SplashLoadingBar
{
    // Returns the fill image the splash drives.
    public static Image Build(Transform canvas)
    {
        var frame = UiBuilder.Panel(canvas, "LoadingBar", UiColors.Track, cornerRadius: 18f);
        frame.Rect().Place(Anchors.Bottom, new Vector2(0, -56), new Vector2(640, 36));
        var fill = UiBuilder.Image(frame.Transform, "Loadingimage", UiColors.Sunshine, fill: FillMethod.Horizontal);
        // The inset of 4 leaves the fill 28 high, so a radius of 14 rounds its ends fully.
        fill.CornerRadius = 14f;
        fill.Rect().Stretch(4f);
        fill.FillAmount = 0f;
        // The bar reaches 92 from the bottom edge, so the plate at 98 clears it by 6.
        var plate = UiBuilder.Panel(canvas, "LoadingPlate", UiColors.Track, cornerRadius: 18f, shadow: false);
        plate.Rect().Place(Anchors.Bottom, new Vector2(0, -98), new Vector2(320, 40));
        UiBuilder.Text(plate.Transform, "LoadingLabel", "Loading the zoo...", 26f, UiColors.Cream).Rect().Stretch(2f);
        return fill;
    }
}

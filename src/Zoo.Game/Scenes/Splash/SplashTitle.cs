using Zoo.Engine.Tweening;
using Zoo.Engine.UI;
using Zoo.Game.Content;

namespace Zoo.Game.Scenes.Splash;

static class SplashTitle
{
    public static void Build(Transform canvas)
    {
        var block = UiBuilder.Rect("Title", canvas).Place(Anchors.Top, new Vector2(0, 60), new Vector2(760, 230));
        // A dark plate under the title, as on the menu, so sunshine and cream read on any sky.
        UiBuilder.Panel(block.Transform, "Plate", UiColors.Track, cornerRadius: 36f, shadow: false).Rect()
            .Place(Anchors.Top, new Vector2(0, -4), new Vector2(760, 186));
        var shadow = UiBuilder.Text(block.Transform, "TitleShadow", "Happy Zoo Keeper", 88f, UiColors.Ink).Decorative();
        shadow.Rect().Place(Anchors.Top, new Vector2(4, 6), new Vector2(760, 120));
        var title = UiBuilder.Text(block.Transform, "TitleText", "Happy Zoo Keeper", 88f, UiColors.Sunshine);
        title.Rect().Place(Anchors.Top, Vector2.Zero, new Vector2(760, 120));
        const string Tagline = "Feed the animals. Open the cages. Ride the zoo!";
        UiBuilder.Text(block.Transform, "TaglineShadow", Tagline, 30f, UiColors.SoftShadow).Decorative().Rect().Place(Anchors.Top, new Vector2(2, 133), new Vector2(760, 44));
        UiBuilder.Text(block.Transform, "Tagline", Tagline, 30f, UiColors.Cream).Rect().Place(Anchors.Top, new Vector2(0, 130), new Vector2(760, 44));

        // A gentle breathing of the whole title block makes the first screen feel alive.
        block.Transform.ScaleTo(1.04f, 1.2f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
    }
}

/*
 * Builds two hidden overlays that only the manager's side opens and closes: the loading screen and
 * the short wait card. Build also hands the progress bar and the tip text to the manager, which
 * needs both references to drive them. Both overlays register an empty back action, so neither can
 * be dismissed from the keyboard side.
 */
using Zoo.Engine.Tweening;
using Zoo.Engine.UI;
using Zoo.Game.Content;
using Zoo.Game.Content.Pictures;
using Zoo.Game.Scripts;

namespace Zoo.Game.Scenes.MainMenu;

// The full-screen loading card with the bar the manager fills, and the wait overlay shown before interstitials.
static class LoadingScreen
{
    public static GameObject Build(Transform canvas, Tindle_MainMenuManager menu)
    {
        var screen = MenuWidgets.Screen(canvas, "LoadingPanel");
        UiBuilder.Image(screen.Transform, "Backdrop", UiColors.Sky.WithAlpha(0.96f)).CoversWindow = true;
        var logo = UiBuilder.Image(screen.Transform, "Logo", Color.White, ContentPictures.Animal(AnimalType.Lion));
        logo.CornerRadius = 40f;
        logo.Rect().Place(Anchors.Center, new Vector2(0, -110), new Vector2(220, 220));
        // The yoyo loop swings between normal size and 1.06, so the screen shows movement even
        // while the bar stands still.
        logo.Transform.ScaleTo(1.06f, 0.7f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
        UiBuilder.Text(screen.Transform, "Heading", "Opening the zoo gates...", 48f, UiColors.Cream).Rect()
            .Place(Anchors.Center, new Vector2(0, 40), new Vector2(900, 64));

        var frame = UiBuilder.Panel(screen.Transform, "LoadingBar", UiColors.Track, cornerRadius: 20f);
        frame.Rect().Place(Anchors.Bottom, new Vector2(0, -120), new Vector2(700, 40));
        var fill = UiBuilder.Image(frame.Transform, "Loadingimage", UiColors.Sunshine, fill: FillMethod.Horizontal);
        fill.CornerRadius = 16f;
        // The inset of 4 leaves the track visible as a rim, and its radius of 20 less 4 gives the
        // fill's 16.
        fill.Rect().Stretch(4f);
        // Starts empty; the manager raises it through the reference stored below.
        fill.FillAmount = 0f;
        var tip = UiBuilder.Text(screen.Transform, "LoadingText", "Tip: every animal has one favourite food. Watch what it looks at!",
            26f, UiColors.Cream);
        tip.Rect().Place(Anchors.Bottom, new Vector2(0, -60), new Vector2(900, 40));

        menu.loadingitems.Loadingimage = fill;
        menu.loadingitems.LoadingText = tip;
        // Nothing to go back to once the gates are opening.
        UiBuilder.OnBack(screen, () => { });
        return screen;
    }

    /// <summary>
    /// Takes its own canvas, because the caller passes one with a higher sort order than the
    /// menu's.
    /// </summary>
    public static GameObject AdWait(Transform canvas)
    {
        var overlay = MenuWidgets.Screen(canvas, "AdWAitPanel");
        var card = MenuWidgets.Modal(overlay, "Please wait...", new Vector2(460, 150), UiColors.Sky);
        card.Transform.ScaleTo(1.05f, 0.3f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
        UiBuilder.OnBack(overlay, () => { });
        return overlay;
    }
}

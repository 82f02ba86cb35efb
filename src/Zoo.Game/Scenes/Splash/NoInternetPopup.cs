/*
 * Builds the no-connection popup and hands its panel, retry button and loading text to the
 * Tindle_InternetChecker. A click on retry plays the sound and calls the checker's
 * RetryConnection; this code switches nothing over itself.
 */
using Zoo.Engine.Tweening;
using Zoo.Engine.UI;
using Zoo.Game.Content;
using Zoo.Game.Scripts;

namespace Zoo.Game.Scenes.Splash;

static class NoInternetPopup
{
    public static void Build(Transform canvas, Tindle_InternetChecker checker, Tindle_SoundManager sounds)
    {
        // The shade is the parent of the whole popup, so switching this one object shows or hides
        // everything.
        var shade = UiBuilder.Image(canvas, "NoInternetPopup", UiColors.Shade);
        var panel = UiBuilder.Panel(shade.Transform, "Panel", UiColors.Cream, cornerRadius: 28f);
        panel.Rect().Place(Anchors.Center, Vector2.Zero, new Vector2(560, 320));
        var heading = UiBuilder.Text(panel.Transform, "Heading", "No internet connection", 38f, UiColors.Coral);
        heading.Rect().Place(Anchors.Top, new Vector2(0, 28), new Vector2(500, 52));
        var body = UiBuilder.Text(panel.Transform, "Body",
            "The zoo gates open once you are online. Check your connection and try again.", 26f, UiColors.Ink);
        body.Rect().Place(Anchors.Top, new Vector2(0, 92), new Vector2(480, 100));

        var retry = UiBuilder.Button(panel.Transform, "Retry", "Retry", () =>
        {
            sounds.PlayBtnSound();
            checker.RetryConnection();
        }, UiColors.Sky);
        retry.Rect().Place(Anchors.Bottom, new Vector2(0, -32), new Vector2(220, 64));
        retry.GetComponentInChildren<Text>()!.Color = Color.White;

        // Takes nearly the same place as the retry button, so it starts hidden to keep the two
        // from overlapping.
        var loading = UiBuilder.Text(panel.Transform, "Loading", "Connecting...", 28f, UiColors.Sky);
        loading.Rect().Place(Anchors.Bottom, new Vector2(0, -40), new Vector2(300, 48));
        // Swells to 1.12 and back, half a second each way; -1 loops without end.
        loading.Transform.ScaleTo(1.12f, 0.5f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
        loading.GameObject.SetActive(false);

        // The checker needs all three references before it can work the popup.
        checker.popupPanel = shade.GameObject;
        checker.retyButton = retry.GameObject;
        checker.Loading = loading.GameObject;
    }
}

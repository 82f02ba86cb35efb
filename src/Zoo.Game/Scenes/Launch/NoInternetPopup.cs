/*
 * Builds the offline card once and hands its parts to the connectivity checker. Nothing here
 * decides when the card shows: the checker receives the root, the retry button and the loading
 * label as objects, and a press on the button calls back into it. The sound manager serves only
 * that press.
 */
using Zoo.Engine.Tweening;
using Zoo.Engine.UI;
using Zoo.Game.Content;
using Zoo.Game.Scripts;

namespace Zoo.Game.Scenes.Launch;

// A card across the top of the screen, with no shade: the privacy notice in the middle stays readable and its
// buttons (Reject is a way to quit) stay pressable while the device is offline.
static class NoInternetPopup
{
    public static void Build(Transform canvas, Tindle_InternetChecker checker, Tindle_SoundManager sounds)
    {
        var root = UiBuilder.Rect("NoInternetPopup", canvas);
        var panel = UiBuilder.Panel(root.Transform, "Panel", UiColors.Cream, cornerRadius: 28f);
        panel.Rect().Place(Anchors.Top, new Vector2(0, 24), new Vector2(820, 170));
        var heading = UiBuilder.Text(panel.Transform, "Heading", "No internet connection", 36f, UiColors.Coral, TextAlignment.MiddleLeft);
        heading.Rect().Place(Anchors.TopLeft, new Vector2(36, 22), new Vector2(520, 48));
        var body = UiBuilder.Text(panel.Transform, "Body",
            "The zoo gates open once you are online. Check your connection and try again.", 24f, UiColors.Ink,
            TextAlignment.MiddleLeft);
        body.Rect().Place(Anchors.TopLeft, new Vector2(36, 76), new Vector2(520, 72));

        var retry = UiBuilder.Button(panel.Transform, "Retry", "Retry", () =>
        {
            sounds.PlayBtnSound();
            checker.RetryConnection();
        }, UiColors.Sky);
        // Retry and the loading label share one spot: 36 + 200 / 2 and 26 + 220 / 2 both put their
        // centres 136 from the card's right edge. The wider label starts at 820 - 246 = 574, clear
        // of the text, which ends at 36 + 520 = 556.
        retry.Rect().Place(Anchors.Right, new Vector2(-36, 0), new Vector2(200, 64));
        retry.GetComponentInChildren<Text>()!.Color = Color.White;

        var loading = UiBuilder.Text(panel.Transform, "Loading", "Connecting...", 28f, UiColors.Sky);
        loading.Rect().Place(Anchors.Right, new Vector2(-26, 0), new Vector2(220, 48));
        loading.Transform.ScaleTo(1.12f, 0.5f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
        // Starts hidden because it would cover the retry button.
        loading.GameObject.SetActive(false);

        checker.popupPanel = root.GameObject;
        checker.retyButton = retry.GameObject;
        checker.Loading = loading.GameObject;
    }
}

using Zoo.Engine.Input;
using Zoo.Engine.UI;
using Zoo.Game.AdEssentials.Ads;
using Zoo.Game.Content;
using Zoo.Game.Scripts;

namespace Zoo.Game.Scenes.Splash;

// Shown until it is answered. While it is up the splash waits, and the services' records wait in memory for the
// answer: written on Accept, dropped on Reject.
static class PrivacyNotice
{
    public const string PolicyUrl = "https://happyzookeeper.example/privacy";

    // What is recorded, in the player's words: the events carry the device's id, so they are not anonymous.
    public const string Wording =
        "We show ads, and keep a record of your play on this computer: the screens you open, your levels and " +
        "the ads you see, with an id for this device. Nothing is sent anywhere.";

    public static bool Answered => PlayerPrefs.GetInt(ProgressKeys.Privacy) == 1;

    public static void Build(Transform canvas, Tindle_Splash splash, Tindle_SoundManager sounds)
    {
        splash.Enabled = false;
        var panel = UiBuilder.Panel(canvas, "PrivacyNotice", UiColors.Cream, cornerRadius: 28f);
        panel.Rect().Place(Anchors.Center, new Vector2(0, 70), new Vector2(560, 290));
        var heading = UiBuilder.Text(panel.Transform, "Heading", "Your privacy matters", 36f, UiColors.Ink);
        heading.Rect().Place(Anchors.Top, new Vector2(0, 24), new Vector2(500, 48));
        var body = UiBuilder.Text(panel.Transform, "Body", Wording, 21f, UiColors.Ink);
        body.Rect().Place(Anchors.Top, new Vector2(0, 78), new Vector2(500, 96));

        var link = UiBuilder.Button(panel.Transform, "PolicyLink", "Read the privacy policy", () => Application.OpenURL(PolicyUrl),
            Color.Clear, fontSize: 22f);
        link.Rect().Place(Anchors.Top, new Vector2(0, 172), new Vector2(320, 44));
        link.GetComponentInChildren<Text>()!.Color = UiColors.Sky;

        var accept = UiBuilder.Button(panel.Transform, "Accept", "Accept", () =>
        {
            sounds.PlayBtnSound();
            panel.GameObject.SetActive(false);
            ServicesObject.Consent?.Give();
            splash.Enabled = true;
            splash.Accept();
        }, UiColors.Leaf);
        accept.Rect().Place(Anchors.Bottom, new Vector2(110, -24), new Vector2(200, 60));
        accept.GetComponentInChildren<Text>()!.Color = Color.White;
        // The notice's answer from the keyboard or a pad, and where the focus appears: not on the policy link.
        KeyShortcut.Bind(accept, Key.Enter);

        var reject = UiBuilder.Button(panel.Transform, "Reject", "Reject", () =>
        {
            sounds.PlayBtnSound();
            ServicesObject.Consent?.Refuse();
            splash.Reject();
        }, UiColors.Stone);
        reject.Rect().Place(Anchors.Bottom, new Vector2(-110, -24), new Vector2(200, 60));
        reject.GetComponentInChildren<Text>()!.Color = Color.White;
    }
}

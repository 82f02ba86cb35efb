using Zoo.Engine.Audio;
using Zoo.Engine.UI;
using Zoo.Game.Content;
using Zoo.Game.Scenes.Splash;
using Zoo.Game.Scripts;

namespace Zoo.Game.Scenes.MainMenu;

// Volume, graphics quality and the privacy policy.
static class SettingsPanel
{
    static readonly string[] QualityLabels = ["Low", "Medium", "High"];

    public static GameObject Build(Transform canvas, Tindle_MainMenuManager menu)
    {
        var screen = MenuWidgets.Screen(canvas, "SettingPanel");
        var card = MenuWidgets.Modal(screen, "Settings", new Vector2(680, 600), UiColors.Sky);

        UiBuilder.Text(card.Transform, "VolumeLabel", "Volume", 32f, UiColors.Ink, TextAlignment.MiddleLeft).Rect()
            .Place(Anchors.Top, new Vector2(0, 100), new Vector2(560, 44));
        Slider? slider = null;
        slider = UiBuilder.Slider(card.Transform, "VolumeSlider", AudioListener.Volume, _ => menu.SoundOnoff(slider!), UiColors.Leaf, UiColors.Track);
        slider.Rect().Place(Anchors.Top, new Vector2(0, 156), new Vector2(560, 30));

        UiBuilder.Text(card.Transform, "QualityLabel", "Graphics", 32f, UiColors.Ink, TextAlignment.MiddleLeft).Rect()
            .Place(Anchors.Top, new Vector2(0, 216), new Vector2(560, 44));
        var setting = card.GameObject.AddComponent<Tindle_Setting>();
        var buttons = new Behaviour[QualityLabels.Length];
        for (var k = 0; k < QualityLabels.Length; k++)
        {
            var level = k + 1;
            // By hand, so the marker is the first child: it dims every level but the current one.
            var face = UiBuilder.Image(card.Transform, "Quality" + level, UiColors.Leaf);
            face.CornerRadius = 24f;
            face.Rect().SizeDelta = new Vector2(170, 70);
            var button = face.GameObject.AddComponent<Button>();
            button.OnClick.Add(() =>
            {
                menu.PlayButtonSound();
                setting.SetQuality(level);
            });
            // Grey for the levels not chosen, so the label keeps its contrast either way.
            var dim = UiBuilder.Image(face.Transform, "Marker", UiColors.Stone);
            dim.CornerRadius = 24f;
            dim.RaycastTarget = false;
            UiBuilder.Text(face.Transform, "Text", QualityLabels[k], 30f, Color.White);
            setting.btns.Add(button.GameObject);
            buttons[k] = button;
        }
        UiLayout.Grid(3, new Vector2(170, 70), new Vector2(20, 0), 270f, buttons);

        AwayToggle(card.Transform, menu);
        RecordingToggle.Build(card.Transform, menu, 432);

        var policy = UiBuilder.Button(card.Transform, "PrivacyPolicy", "Privacy policy", () => menu.OpenUrl(PrivacyNotice.PolicyUrl), Color.Clear, 26f);
        policy.GetComponentInChildren<Text>(true)!.Color = UiColors.Sky;
        policy.Rect().Place(Anchors.Bottom, new Vector2(0, -30), new Vector2(300, 44));

        MenuWidgets.Round(card.Transform, "CloseButton", MenuIcons.Back, "", menu.ReturntoMenu, UiColors.Coral, 64f).Rect()
            .Place(Anchors.TopLeft, new Vector2(20, 20), new Vector2(64, 64));
        UiBuilder.OnBack(screen, menu.ReturntoMenu);
        return screen;
    }

    // Whether the game pauses and goes quiet while its window is away (see FocusAwareness).
    static void AwayToggle(Transform card, Tindle_MainMenuManager menu)
    {
        Text? label = null;
        var toggle = UiBuilder.Button(card, "PauseWhenAway", "", () =>
        {
            menu.PlayButtonSound();
            PlayerPrefs.SetInt(ProgressKeys.RunInBackground, PlayerPrefs.GetInt(ProgressKeys.RunInBackground) == 0 ? 1 : 0);
            label!.Value = AwayLabel();
        }, UiColors.Sky, 28f);
        toggle.Image!.CornerRadius = 24f;
        toggle.Rect().Place(Anchors.Top, new Vector2(0, 362), new Vector2(560, 60));
        label = toggle.GetComponentInChildren<Text>(true)!;
        label.Color = UiColors.LabelOn(UiColors.Sky);
        label.Value = AwayLabel();
    }

    static string AwayLabel() =>
        PlayerPrefs.GetInt(ProgressKeys.RunInBackground) == 0 ? "Pause when the window is left: ON" : "Pause when the window is left: OFF";
}

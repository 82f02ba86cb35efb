/*
 * Builds one button that flips whether runs are recorded and shows the current state in its text.
 * The stored preference is inverted, so 0 reads as ON and 1 as OFF.
 */
using Zoo.Engine.UI;
using Zoo.Game.Content;
using Zoo.Game.Scripts;

namespace Zoo.Game.Scenes.MainMenu;

// Whether the next runs keep their recording in the data folder (recordings/), for replaying what went wrong.
static class RecordingToggle
{
    public static void Build(Transform card, Tindle_MainMenuManager menu, float y)
    {
        // Declared before the button because the click handler captures it; it is filled in below,
        // before the player can click.
        Text? label = null;
        var toggle = UiBuilder.Button(card, "KeepRecording", "", () =>
        {
            menu.PlayButtonSound();
            PlayerPrefs.SetInt(ProgressKeys.NoRunRecording, PlayerPrefs.GetInt(ProgressKeys.NoRunRecording) == 0 ? 1 : 0);
            label!.Value = Label();
        }, UiColors.Sky, 28f);
        toggle.Image!.CornerRadius = 24f;
        toggle.Rect().Place(Anchors.Top, new Vector2(0, y), new Vector2(560, 60));
        label = toggle.GetComponentInChildren<Text>(true)!;
        label.Color = UiColors.LabelOn(UiColors.Sky);
        label.Value = Label();
    }

    public static string Label() =>
        PlayerPrefs.GetInt(ProgressKeys.NoRunRecording) == 0 ? "Keep a recording of each run: ON" : "Keep a recording of each run: OFF";
}

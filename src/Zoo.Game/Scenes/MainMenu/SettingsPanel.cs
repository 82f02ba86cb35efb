/*
 * Builds the settings screen, hidden, and returns it for the caller to show. Two SettingsRows
 * columns stack their rows independently down one card, and each control reads and writes its
 * setting through delegates, so a change takes hold on the click and closing has nothing to save.
 * Graphics quality goes through a Tindle_Setting on its row instead, and the window size steps
 * through a list of offered sizes.
 */
using Zoo.Engine.Audio;
using Zoo.Engine.UI;
using Zoo.Game.Content;
using Zoo.Game.Scenes.Splash;
using Zoo.Game.Scripts;

namespace Zoo.Game.Scenes.MainMenu;

// Sound and picture on the left, comfort on the right, the privacy policy under both. The desktop's own
// settings (see DesktopSettings) sit beside the volume, which lasts for the process, and "RunInBackground".
static class SettingsPanel
{
    /// <summary>
    /// Rows are 460 wide, so centres 250 either side of the middle span 20 to 480: a 40 gap between
    /// the columns and 20 to each edge of the 1000 wide card.
    /// </summary>
    const float ColumnOffset = 250f;
    const float Top = 96f;

    public static GameObject Build(Transform canvas, Tindle_MainMenuManager menu, Func<GameObject?> controls)
    {
        var screen = MenuWidgets.Screen(canvas, "SettingPanel");
        var card = MenuWidgets.Modal(screen, "Settings", new Vector2(1000, 620), UiColors.Sky);
        var desktop = DesktopSettings.Running;

        var picture = new SettingsRows(card.Transform, -ColumnOffset, Top, menu.PlayButtonSound);
        // This label takes 40 plus a gap of 10, which puts the slider at Top + 50, where the right
        // column begins. Changing the label's height or the gap breaks that alignment.
        picture.Label("VolumeLabel", "Volume");
        // The callback passes the slider itself, so the variable has to exist before the slider is
        // made.
        Slider? slider = null;
        slider = UiBuilder.Slider(picture.Row("Volume", 30f), "VolumeSlider", AudioListener.Volume, _ => menu.SoundOnoff(slider!), UiColors.Leaf, UiColors.Track);
        picture.Label("QualityLabel", "Graphics");
        QualityButtons(picture.Row("Quality"), menu);
        picture.Toggle("VSync", "Vertical sync", () => desktop.VSync, on => desktop.VSync = on);
        picture.Toggle("FullScreen", "Full screen", () => desktop.FullScreen, on => desktop.FullScreen = on);
        picture.Stepper("WindowSize", "Window", () => WindowSizeLabel(desktop), by => StepWindowSize(desktop, by));

        // Level with the slider, the first control, so that the focus starts on it.
        var comfort = new SettingsRows(card.Transform, ColumnOffset, Top + 50f, menu.PlayButtonSound);
        // The preference holds the opposite of what the row says: ON stores 0, OFF stores 1.
        comfort.Toggle("PauseWhenAway", "Pause when the window is left",
            () => PlayerPrefs.GetInt(ProgressKeys.RunInBackground) == 0,
            on => PlayerPrefs.SetInt(ProgressKeys.RunInBackground, on ? 0 : 1));
        comfort.Toggle("CameraShake", "Camera shake", () => desktop.CameraShake, on => desktop.CameraShake = on);
        comfort.Toggle("Captions", "Captions", () => desktop.Captions(AudioListener.Audible), desktop.SetCaptions);
        // The stepper passes -1 or 1, so each click moves the scale by ten points, as from 100 %
        // to 110 %.
        comfort.Stepper("UiScale", "UI size", () => desktop.UiScale + " %", by => desktop.UiScale += by * 10);
        // The function is called on the click, not while building, so the controls screen may be
        // made after this one; when it gives null the click only plays its sound.
        comfort.Action("ControlsButton", "Controls", () => controls()?.SetActive(true));
        // Read at the next start: the recording of a run begins before its first frame.
        comfort.Toggle("KeepRecording", "Keep a recording of each run",
            () => PlayerPrefs.GetInt(ProgressKeys.NoRunRecording) == 0,
            on => PlayerPrefs.SetInt(ProgressKeys.NoRunRecording, on ? 0 : 1));

        var policy = UiBuilder.Button(card.Transform, "PrivacyPolicy", "Privacy policy", () => menu.OpenUrl(PrivacyNotice.PolicyUrl), Color.Clear, 26f);
        policy.GetComponentInChildren<Text>(true)!.Color = UiColors.Sky;
        policy.Rect().Place(Anchors.Bottom, new Vector2(0, -20), new Vector2(300, 44));

        MenuWidgets.Round(card.Transform, "CloseButton", MenuIcons.Back, "", menu.ReturntoMenu, UiColors.Coral, 64f).Rect()
            .Place(Anchors.TopLeft, new Vector2(20, 20), new Vector2(64, 64));
        UiBuilder.OnBack(screen, menu.ReturntoMenu);
        return screen;
    }

    // One button per quality level, named as the levels are; the marker (the first child) greys all but the
    // current one. Tindle_Setting keeps levels 1 and up (btns[k] is level k + 1); level 0 marks itself.
    static void QualityButtons(Transform row, Tindle_MainMenuManager menu)
    {
        var setting = row.GameObject.AddComponent<Tindle_Setting>();
        var names = QualitySettings.Names;
        var buttons = new Behaviour[names.Count];
        const float gap = 10f;
        // The gaps come off first so the buttons fill the row exactly: three levels give (460 -
        // 20) / 3, about 146.7 each.
        var width = (SettingsRows.Width - gap * (names.Count - 1)) / names.Count;
        for (var level = 0; level < names.Count; level++)
        {
            // A for loop shares one variable between its lambdas, so without this copy each button
            // would ask for the level after the last.
            var chosen = level;
            var face = UiBuilder.Image(row, "Quality" + level, UiColors.Leaf);
            face.CornerRadius = 20f;
            face.Rect().SizeDelta = new Vector2(width, SettingsRows.RowHeight);
            var button = face.GameObject.AddComponent<Button>();
            button.OnClick.Add(() =>
            {
                menu.PlayButtonSound();
                setting.SetQuality(chosen);
            });
            // Made before the text so that it stays the first child, and closed to raycasts so
            // that clicks reach the button's face.
            var dim = UiBuilder.Image(face.Transform, "Marker", UiColors.Stone);
            dim.CornerRadius = 20f;
            dim.RaycastTarget = false;
            UiBuilder.Text(face.Transform, "Text", names[level], 26f, Color.White).Rect().Stretch(4f);
            // Appending in level order is what keeps btns[k] matched to level k + 1.
            if (level == 0) face.GameObject.AddComponent<LowestQualityMarker>().Marker = dim.GameObject;
            else setting.btns.Add(button.GameObject);
            buttons[level] = button;
        }
        UiLayout.Grid(names.Count, new Vector2(width, SettingsRows.RowHeight), new Vector2(gap, 0), 0f, buttons);
    }

    static string WindowSizeLabel(DesktopSettings desktop)
    {
        var (width, height) = desktop.WindowSize;
        // A width of zero or less means no size is set, so the screen's actual size is shown.
        if (width <= 0) (width, height) = (Screen.Width, Screen.Height);
        return $"{width} x {height}";
    }

    // Steps through the offered sizes from the nearest one to the current size.
    static void StepWindowSize(DesktopSettings desktop, int by)
    {
        var sizes = DesktopSettings.WindowSizes;
        var (width, height) = desktop.WindowSize;
        if (width <= 0) (width, height) = (Screen.Width, Screen.Height);
        var nearest = 0;
        for (var i = 1; i < sizes.Length; i++)
        {
            // Nearness is judged by area alone: 1300 x 700 is 910,000 pixels, 11,600 away from
            // 1280 x 720. On a tie the earlier size stays.
            if (Math.Abs(sizes[i].Width * sizes[i].Height - width * height) < Math.Abs(sizes[nearest].Width * sizes[nearest].Height - width * height))
                nearest = i;
        }
        var exact = sizes[nearest] == (width, height);
        var next = exact ? nearest + by : by > 0 ? nearest : nearest;
        // The clamp stops at the ends instead of wrapping: with five sizes, a step up from index 4
        // gives 5, which goes back to 4.
        desktop.WindowSize = sizes[Math.Clamp(next, 0, sizes.Length - 1)];
    }
}

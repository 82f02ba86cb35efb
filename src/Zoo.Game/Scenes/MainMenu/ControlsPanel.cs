/*
 * Builds the controls card: two columns of key rows and a third with the camera settings. A key
 * row's button hands its key and label to one shared KeyCapture, which waits for the next key
 * press, binds or refuses it and writes the result on the label and the message line. Camera rows
 * read and write DesktopSettings.Running directly through their callbacks. Reset ties both halves
 * together: it ends any listening, restores bindings and settings, then refreshes what the card
 * shows.
 */
using System.Globalization;
using Zoo.Engine.Input;
using Zoo.Engine.UI;
using Zoo.Game.Content;
using Zoo.Game.Scripts;

namespace Zoo.Game.Scenes.MainMenu;

// Every keyboard action with its key, rebound by pressing its button and then the new key; the camera's turn
// speed per device and its inversion; a reset to the defaults. Opened from the settings card, over it.
static class ControlsPanel
{
    const float ColumnWidth = 330f;
    const float Row = 46f;
    const float KeyWidth = 140f;
    const float Top = 92f;
    /// <summary>
    /// One step is 25 points of the percentage shown, so 100 % goes to 125 % or 75 %.
    /// </summary>
    const float SensitivityStep = 0.25f;

    /// <summary>
    /// Order and count matter: Build takes the first eight entries for the left column and the next
    /// eight for the middle one, so a shorter table would make it index past the end.
    /// </summary>
    static readonly (Key Key, string Action)[] Actions =
    [
        (Key.W, "Walk forward"), (Key.S, "Walk back"), (Key.A, "Walk left"), (Key.D, "Walk right"),
        (Key.Up, "Forward, focus"), (Key.Down, "Back, focus"), (Key.Left, "Left, focus"), (Key.Right, "Right, focus"),
        (Key.Q, "Camera left"), (Key.E, "Camera right"), (Key.Space, "Throw"), (Key.Enter, "Accept, press"),
        (Key.Escape, "Back, pause"), (Key.PageUp, "Previous"), (Key.PageDown, "Next"), (Key.F11, "Full screen"),
    ];

    /// <summary>
    /// Also handed to KeyCapture for its messages. A key missing from the table falls back to its
    /// enum name.
    /// </summary>
    public static string ActionName(Key key)
    {
        foreach (var (k, action) in Actions)
            if (k == key) return action;
        return key.ToString();
    }

    public static GameObject Build(Transform canvas, Tindle_MainMenuManager menu)
    {
        var screen = MenuWidgets.Screen(canvas, "ControlsPanel");
        var card = MenuWidgets.Modal(screen, "Controls", new Vector2(1050, 640), UiColors.Sky);
        var capture = card.GameObject.AddComponent<KeyCapture>();
        capture.ActionName = ActionName;
        var labels = new List<(Key, Text)>();
        for (var column = 0; column < 2; column++)
        {
            // Columns are 350 apart, the width plus a gap of 20: offsets are -350 and 0 here, and
            // the camera column below takes +350.
            var rows = new SettingsRows(card.Transform, (column - 1) * (ColumnWidth + 20f), Top, menu.PlayButtonSound, ColumnWidth, Row);
            for (var i = 0; i < 8; i++)
            {
                // Column 1 with i = 2 gives index 10, the Space entry, "Throw".
                var (key, action) = Actions[column * 8 + i];
                labels.Add((key, KeyRow(rows, key, action, capture, menu)));
            }
        }

        var desktop = DesktopSettings.Running;
        var camera = new SettingsRows(card.Transform, ColumnWidth + 20f, Top, menu.PlayButtonSound, ColumnWidth, Row);
        camera.Label("CameraLabel", "Camera turn");
        camera.Stepper("MouseTurn", "Mouse", () => Percent(desktop.MouseSensitivity), by => desktop.MouseSensitivity += by * SensitivityStep);
        camera.Stepper("KeysTurn", "Keys", () => Percent(desktop.KeySensitivity), by => desktop.KeySensitivity += by * SensitivityStep);
        camera.Stepper("PadTurn", "Pad", () => Percent(desktop.PadSensitivity), by => desktop.PadSensitivity += by * SensitivityStep);
        camera.Toggle("InvertX", "Invert left, right", () => desktop.InvertX, on => desktop.InvertX = on);
        camera.Toggle("InvertY", "Invert up, down", () => desktop.InvertY, on => desktop.InvertY = on);
        camera.Action("ResetControls", "Reset to defaults", () =>
        {
            // Stops first, or the card would go on listening and the next key pressed would change
            // a binding just after the reset.
            capture.Stop();
            Input.Bindings.Reset();
            desktop.MouseSensitivity = desktop.KeySensitivity = desktop.PadSensitivity = 1f;
            desktop.InvertX = desktop.InvertY = false;
            // Key labels are plain text written once, so unlike the camera rows they need
            // rewriting by hand.
            foreach (var (key, label) in labels) label.Value = KeyCodes.Name(Input.Bindings.CodeOf(key));
            // The steppers and toggles show their settings again as the card comes back.
            screen.SetActive(false);
            screen.SetActive(true);
            capture.Say("Every key and the camera are back to their defaults.");
        });

        var message = UiBuilder.Text(card.Transform, "ControlsMessage", "Press a key's button, then the new key.", 24f, UiColors.Ink);
        message.Rect().Place(Anchors.Bottom, new Vector2(0, -24), new Vector2(960, 40));
        // KeyCapture skips its messages while Message is null, so it could be handed to the rows
        // before this text existed.
        capture.Message = message;

        Action close = () =>
        {
            menu.PlayButtonSound();
            // Hiding the card also disables KeyCapture, whose OnDisable ends any listening, so no
            // separate Stop is needed here.
            screen.SetActive(false);
        };
        MenuWidgets.Round(card.Transform, "CloseButton", MenuIcons.Back, "", close, UiColors.Coral, 64f).Rect()
            .Place(Anchors.TopLeft, new Vector2(20, 20), new Vector2(64, 64));
        UiBuilder.OnBack(screen, close);
        return screen;
    }

    // The action's name and a button with its key's name; pressing the button listens for the new key.
    static Text KeyRow(SettingsRows rows, Key key, string action, KeyCapture capture, Tindle_MainMenuManager menu)
    {
        var row = rows.Row("Bind" + key + "Row");
        UiBuilder.Text(row, "Bind" + key + "Label", action, 22f, UiColors.Ink, TextAlignment.MiddleLeft).Rect()
            .Place(Anchors.Left, Vector2.Zero, new Vector2(ColumnWidth - KeyWidth - 8f, Row));
        // The click handler needs the label, but the label exists only once the button does. The
        // handler captures this variable, which is filled below before any click can arrive.
        Text? label = null;
        var button = MenuWidgets.Action(row, "Bind" + key, "", () =>
        {
            menu.PlayButtonSound();
            capture.Listen(key, label!);
        }, UiColors.Sky, new Vector2(KeyWidth, Row), 24f);
        button.Rect().Place(Anchors.Right, Vector2.Zero, new Vector2(KeyWidth, Row));
        label = button.GetComponentInChildren<Text>(true)!;
        label.Value = KeyCodes.Name(Input.Bindings.CodeOf(key));
        return label;
    }

    /// <summary>
    /// A sensitivity of 1.25 reads "125 %"; the stored value itself is not rounded.
    /// </summary>
    static string Percent(float sensitivity) => ((int)MathF.Round(sensitivity * 100f)).ToString(CultureInfo.InvariantCulture) + " %";
}

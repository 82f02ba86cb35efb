using Zoo.Engine.UI;
using Zoo.Game.Content;

namespace Zoo.Game.Scenes.MainMenu;

// One column of a settings card: rows stacked from the top, each a label and its control, so that a new setting
// is one line. Every control plays the click sound through the given action.
sealed class SettingsRows
{
    public const float Width = 460f;
    public const float RowHeight = 54f;
    const float Gap = 10f;
    const float LabelSize = 26f;
    const float StepWidth = 54f;

    readonly Transform card;
    readonly float x;
    readonly Action click;
    readonly float width;
    readonly float height;
    float y;

    public SettingsRows(Transform card, float x, float top, Action click, float width = Width, float rowHeight = RowHeight)
    {
        this.card = card;
        this.x = x;
        y = top;
        this.click = click;
        this.width = width;
        height = rowHeight;
    }

    // An empty row of the given height for a control of its own; returns its rectangle's transform.
    public Transform Row(string name, float? rowHeight = null)
    {
        var tall = rowHeight ?? height;
        var row = UiBuilder.Rect(name, card).Place(Anchors.Top, new Vector2(x, y), new Vector2(width, tall));
        y += tall + Gap;
        return row.Transform;
    }

    public Text Label(string name, string text)
    {
        var label = UiBuilder.Text(Row(name, 40f), "Text", text, LabelSize, UiColors.Ink, TextAlignment.MiddleLeft);
        return label;
    }

    // A wide button that reads "Label: ON" or "Label: OFF" and flips the setting.
    public Button Toggle(string name, string label, Func<bool> get, Action<bool> set)
    {
        Text? text = null;
        var button = MenuWidgets.Action(Row(name + "Row"), name, "", () =>
        {
            click();
            set(!get());
            text!.Value = Show(label, get());
        }, UiColors.Sky, new Vector2(width, height), LabelSize);
        button.Rect().Stretch();
        text = button.GetComponentInChildren<Text>(true)!;
        text.Value = Show(label, get());
        // Shown again whenever the card opens, as the setting may have changed elsewhere (F11).
        button.GameObject.AddComponent<RefreshOnShow>().Refresh = () => text.Value = Show(label, get());
        return button;
    }

    // A label, then a minus button, the value and a plus button.
    public Text Stepper(string name, string label, Func<string> value, Action<int> step)
    {
        var row = Row(name + "Row");
        var valueWidth = MathF.Min(130f, width * 0.3f);
        UiBuilder.Text(row, name + "Label", label, LabelSize, UiColors.Ink, TextAlignment.MiddleLeft).Rect()
            .Place(Anchors.Left, Vector2.Zero, new Vector2(width - 2 * StepWidth - valueWidth - 12f, height));
        var shown = UiBuilder.Text(row, name + "Value", value(), LabelSize, UiColors.Ink);
        shown.Rect().Place(Anchors.Right, new Vector2(-StepWidth - 4f, 0), new Vector2(valueWidth, height));
        Step(row, name + "Less", "-", -1, new Vector2(-StepWidth - valueWidth - 8f, 0));
        Step(row, name + "More", "+", 1, Vector2.Zero);
        row.GameObject.AddComponent<RefreshOnShow>().Refresh = () => shown.Value = value();
        return shown;

        void Step(Transform parent, string part, string glyph, int by, Vector2 offset) =>
            MenuWidgets.Action(parent, part, glyph, () =>
            {
                click();
                step(by);
                shown.Value = value();
            }, UiColors.Sky, new Vector2(StepWidth, height), 34f).Rect().Place(Anchors.Right, offset, new Vector2(StepWidth, height));
    }

    public Button Action(string name, string label, Action onClick)
    {
        var button = MenuWidgets.Action(Row(name + "Row"), name, label, () =>
        {
            click();
            onClick();
        }, UiColors.Leaf, new Vector2(width, height), LabelSize);
        button.Rect().Stretch();
        return button;
    }

    static string Show(string label, bool on) => label + (on ? ": ON" : ": OFF");
}

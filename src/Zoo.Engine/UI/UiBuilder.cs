/*
 * Builds UI object trees in code. Image and Text both start from Rect, which creates the object
 * under its parent; Panel and Button then build on Image, while Slider puts several images and
 * plain rectangles under one root. Nothing is remembered between calls, as all state lives in the
 * components made. A new element has only anchors and sizes: its window rectangle stays empty
 * until the UI system lays it out.
 */
using System.Numerics;
using Zoo.Engine.Core;
using Zoo.Engine.Rendering;

namespace Zoo.Engine.UI;

// Short hands for scene code: each makes an object with a rectangle (stretched over its parent unless placed
// otherwise) and the component, and returns the component. Place or stretch it through Rect().
public static class UiBuilder
{
    public static Canvas Canvas(string name, int sortOrder = 0) =>
        Configure(new GameObject(name).AddComponent<Canvas>(), c => c.SortOrder = sortOrder);

    /// <summary>
    /// Stretch replaces the RectTransform defaults, a centred 100 by 100 box, so an element left
    /// unplaced covers its parent.
    /// </summary>
    public static RectTransform Rect(string name, Transform parent) =>
        new GameObject(name, parent).AddComponent<RectTransform>().Stretch();

    public static Image Panel(Transform parent, string name, Color color, float cornerRadius = 24f, bool shadow = true) =>
        Configure(Image(parent, name, color), i =>
        {
            i.IsPanel = true;
            i.CornerRadius = cornerRadius;
            i.Shadow = shadow;
        });

    public static Image Image(Transform parent, string name, Color color, Picture? picture = null, FillMethod fill = FillMethod.None) =>
        Configure(Rect(name, parent).GameObject.AddComponent<Image>(), i =>
        {
            i.Color = color;
            i.Picture = picture;
            i.FillMethod = fill;
        });

    public static Text Text(Transform parent, string name, string value, float fontSize = 32f, Color? color = null,
        TextAlignment alignment = TextAlignment.MiddleCenter) =>
        Configure(Rect(name, parent).GameObject.AddComponent<Text>(), t =>
        {
            t.Value = value;
            t.FontSize = fontSize;
            t.Color = color ?? Color.White;
            t.Alignment = alignment;
        });

    // A rounded face with a centred label as its child "Text".
    public static Button Button(Transform parent, string name, string label, Action? onClick = null, Color? color = null,
        float fontSize = 32f)
    {
        var face = Image(parent, name, color ?? Color.White);
        face.CornerRadius = 16f;
        // Sits on the same object as the image, whose Kind and DrawColor look there for a
        // Selectable: this makes the face draw as a button with the state tints.
        var button = face.GameObject.AddComponent<Button>();
        if (onClick != null) button.OnClick.Add(onClick);
        // The inset of 8 applies to each side, so a 200 by 60 button leaves 184 by 44 for the
        // label to wrap and shrink in.
        Text(face.Transform, "Text", label, fontSize, Color.Black).Rect().Stretch(8f);
        return button;
    }

    // Children "Background" (the track), "Fill" under "Fill Area", and "Handle" under "Handle Area".
    public static Slider Slider(Transform parent, string name, float value = 1f, Action<float>? onChanged = null,
        Color? fill = null, Color? track = null)
    {
        var root = Rect(name, parent);
        var slider = root.GameObject.AddComponent<Slider>();
        var background = Image(root.Transform, "Background", track ?? new Color(0.25f, 0.25f, 0.3f));
        background.CornerRadius = 8f;
        var fillArea = Rect("Fill Area", root.Transform);
        var fillImage = Image(fillArea.Transform, "Fill", fill ?? new Color(0.3f, 0.8f, 0.4f));
        fillImage.CornerRadius = 8f;
        var handleArea = Rect("Handle Area", root.Transform);
        var handle = Image(handleArea.Transform, "Handle", Color.White);
        handle.CornerRadius = 20f;
        var handleRect = handle.Rect();
        // Equal anchors make SizeDelta the handle's whole size. PlaceParts later moves both to the
        // value: at 0.25 on a track 400 wide, the handle's centre lies at 100.
        handleRect.AnchorMin = handleRect.AnchorMax = new Vector2(0f, 0.5f);
        handleRect.SizeDelta = new Vector2(40f, 40f);
        slider.FillRect = fillImage.Rect();
        slider.HandleRect = handleRect;
        // Set silently and before onChanged is added, so building a slider never reports its
        // starting value; it is clamped to 0..1.
        slider.SetValueWithoutNotify(value);
        if (onChanged != null) slider.OnValueChanged.Add(onChanged);
        return slider;
    }

    public static BackAction OnBack(GameObject shown, Action action) =>
        Configure(shown.AddComponent<BackAction>(), b => b.OnBack.Add(action));

    /// <summary>
    /// Generic so that a chained call keeps the concrete type, such as Text.
    /// </summary>
    public static T Decorative<T>(this T graphic) where T : Graphic
    {
        graphic.Decorative = true;
        return graphic;
    }

    public static RectTransform Rect(this Behaviour element) =>
        element.GetComponent<RectTransform>() ?? throw new InvalidOperationException($"'{element.GameObject.Name}' has no RectTransform");

    static T Configure<T>(T component, Action<T> configure)
    {
        configure(component);
        return component;
    }
}

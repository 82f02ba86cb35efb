using System.Numerics;
using Zoo.Engine.Core;

namespace Zoo.Engine.UI;

// A screen-space layer of UI. Canvases draw in ascending sort order (equal orders in the order they were
// shown), so a higher order is on top and catches the pointer first. Layout happens in reference units; see
// UiSystem for how they map to the window.
public sealed class Canvas : UiMember
{
    // Room for a full screen of panels, so a panel shown for the first time in play does not grow it.
    internal readonly List<Graphic> DrawList = new(256);

    public Vector2 ReferenceResolution { get; set; } = new(1280f, 720f);
    public int SortOrder { get; set; }

    // False for a HUD over a walking character, whose arrow keys walk: its own controls take no focus, while
    // the modal layers shown in it are walked all the same.
    public bool KeyFocus { get; set; } = true;

    // Takes the player's UI scale (see UiSystem.FollowsPlayerScale); false for ad views, whose sizes are fixed.
    public bool FollowsUiScale { get; set; } = true;

    // Laid out around the shown keep-out areas (ad views); false for the canvas that draws them.
    public bool AvoidsKeepOuts { get; set; } = true;

    // Window pixels per canvas unit, the canvas size in units and where its top-left corner is in the window;
    // set by the layout.
    public float Scale { get; internal set; } = 1f;
    public Vector2 Size { get; internal set; }
    public Vector2 Origin { get; internal set; }
    internal long ShownAt { get; set; }

    // Visible graphics in drawing order: parents before children, siblings in order.
    public IReadOnlyList<Graphic> Graphics => DrawList;

    public Vector2 ToCanvas(Vector2 windowPixels) => (windowPixels - Origin) / Scale;
    public Vector2 ToWindow(Vector2 canvasUnits) => Origin + canvasUnits * Scale;

    private protected override void Join(UiSystem ui) => ui.Add(this);
    private protected override void Leave(UiSystem ui) => ui.Remove(this);
}

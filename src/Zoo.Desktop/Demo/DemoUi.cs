/*
 * Builds a fixed sample of the game's interface for RenderShowcase: an offer panel, a coin
 * counter, a slider and a loading bar, all under one canvas. Build creates each parent before its
 * children, since a child is attached through the parent's Transform, and it keeps no reference to
 * what it made. Apple also supplies the picture for the showcase's billboard, and RenderStressTest
 * borrows the two shared colours for its own panels.
 */
using System.Numerics;
using Zoo.Engine.Rendering;
using Zoo.Engine.UI;

namespace Zoo.Desktop.Demo;

// The kinds of UI the game shows: a rounded panel with a title, an icon, a countdown ring, buttons and a slider.
static class DemoUi
{
    public static readonly Color Panel = new(1f, 0.97f, 0.9f, 0.96f);
    public static readonly Color Ink = new(0.27f, 0.2f, 0.16f);

    /// <summary>
    /// Draws a new picture on each call. The order is the layering: the highlight has to follow the
    /// red body, or the body would cover it.
    /// </summary>
    public static Picture Apple()
    {
        var picture = new Picture("Apple", 96, 96).Fill(Color.Clear);
        picture.FillCircle(48, 54, 34, new Color(0.9f, 0.2f, 0.2f));
        picture.FillCircle(38, 44, 10, new Color(1f, 0.55f, 0.5f));
        picture.DrawLine(48, 24, 54, 8, 6, new Color(0.45f, 0.3f, 0.15f));
        picture.FillEllipse(64, 16, 12, 6, new Color(0.3f, 0.7f, 0.3f));
        return picture;
    }

    public static void Build()
    {
        var canvas = UiBuilder.Canvas("Canvas");
        var panel = UiBuilder.Panel(canvas.Transform, "Offer Panel", Panel);
        // Offsets are measured from the named corner or edge with y pointing down, so widgets at
        // the bottom use a negative y to move up and those on the right a negative x to move in.
        panel.Rect().Place(Anchors.TopLeft, new Vector2(40, 40), new Vector2(360, 300), Anchors.TopLeft);
        UiBuilder.Text(panel.Transform, "Title", "Feed the lion!", 40, Ink).Rect().Place(Anchors.Top, new Vector2(0, 20), new Vector2(320, 56), Anchors.Top);
        // Being a child of the panel, the icon is placed from the panel's left edge and moves
        // along with it.
        UiBuilder.Image(panel.Transform, "Icon", Color.White, Apple()).Rect().Place(Anchors.Left, new Vector2(30, -10), new Vector2(96, 96), Anchors.Left);
        var ring = UiBuilder.Image(panel.Transform, "Timer", new Color(0.35f, 0.75f, 0.4f), fill: FillMethod.Radial);
        // The ring stays at 70 percent and its label at 3, as nothing here counts them down.
        ring.FillAmount = 0.7f;
        ring.Rect().Place(Anchors.Right, new Vector2(-40, -10), new Vector2(80, 80), Anchors.Right);
        UiBuilder.Text(ring.Transform, "Seconds", "3", 40, Color.White);
        var accept = UiBuilder.Button(panel.Transform, "Accept", "Accept", color: new Color(0.42f, 0.8f, 0.35f), fontSize: 30);
        accept.Image!.Shadow = true;
        // The two buttons are 150 wide with offsets of -82 and 82, which leaves a gap of 14
        // between them.
        accept.Rect().Place(Anchors.Bottom, new Vector2(-82, -24), new Vector2(150, 64), Anchors.Bottom);
        var later = UiBuilder.Button(panel.Transform, "Later", "Not now", color: new Color(1f, 0.72f, 0.3f), fontSize: 30);
        later.Image!.Shadow = true;
        later.Rect().Place(Anchors.Bottom, new Vector2(82, -24), new Vector2(150, 64), Anchors.Bottom);
        // Turned off so that the disabled look shows beside the enabled Accept button.
        later.Interactable = false;

        var coins = UiBuilder.Panel(canvas.Transform, "Coins", new Color(0.2f, 0.2f, 0.28f, 0.75f), 28f);
        coins.Rect().Place(Anchors.TopRight, new Vector2(-40, 40), new Vector2(220, 64), Anchors.TopRight);
        UiBuilder.Text(coins.Transform, "Amount", "1,250 coins", 32, new Color(1f, 0.88f, 0.35f)).Rect().Stretch(10);

        var volume = UiBuilder.Slider(canvas.Transform, "Volume", 0.65f);
        volume.Rect().Place(Anchors.Bottom, new Vector2(0, -40), new Vector2(420, 28), Anchors.Bottom);
        var bar = UiBuilder.Image(canvas.Transform, "Loading", new Color(0.98f, 0.6f, 0.25f), fill: FillMethod.Horizontal);
        bar.CornerRadius = 12;
        bar.FillAmount = 0.45f;
        bar.Rect().Place(Anchors.Bottom, new Vector2(0, -100), new Vector2(420, 24), Anchors.Bottom);
    }
}

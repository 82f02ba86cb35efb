/*
 * Walks the host's canvases once per Paint and turns their images and texts into textured quads.
 * Most drawing goes through one shared UiQuads queue: plain and rounded boxes by way of
 * RoundedTextures, pictures directly, glyphs by way of FontSet. Radial fills, focus rings and
 * scissor changes bypass that queue, so the code flushes it before them to keep the painting
 * order. Paint ends with a last flush, so no quads wait for the next frame. The painter's own
 * state is the queue, the texture atlas, the encoded lines, a reused width buffer and the set of
 * labels already warned about.
 */
using System.Numerics;
using Raylib_cs;
using Zoo.Desktop.Rendering;
using Zoo.Engine;
using Zoo.Engine.UI;
using Image = Zoo.Engine.UI.Image;
using Rect = Zoo.Engine.UI.ScreenRect;

namespace Zoo.Desktop.Ui;

// Paints the shown canvases over the world, lowest sort order first: rounded panels with soft shadows,
// pictures with their fill modes, labels in the game's font, buttons that rise on hover and sink when pressed.
public sealed unsafe class UiPainter : IDisposable
{
    readonly RoundedTextures rounded = new();
    readonly UiQuads quads = new();
    readonly FontSet fonts;
    readonly PictureTextures pictures;
    readonly Utf8Texts texts = new();
    /// <summary>
    /// Compared by object, not content, so a label that overflows again with another value stays
    /// quiet.
    /// </summary>
    readonly HashSet<Text> warned = new(ReferenceEqualityComparer.Instance);
    // Each line's width, measured once a frame for both the block and the line's place in it.
    float[] widths = new float[4];

    /// <summary>
    /// Both arguments are borrowed: Dispose releases only the atlas textures.
    /// </summary>
    public UiPainter(FontSet fonts, PictureTextures pictures)
    {
        this.fonts = fonts;
        this.pictures = pictures;
    }

    // One piece of work ahead of the first paint that needs it; false when none is left.
    public bool PrepareNext() => rounded.MakeFirstPage();

    /// <summary>
    /// Layout has to run first, as the rectangles and font sizes read below depend on it. Graphics
    /// that are neither Image nor Text are skipped.
    /// </summary>
    public void Paint(GameHost host)
    {
        var ui = host.Ui;
        // What this frame's code changed shows at once.
        ui.Layout();
        var canvases = ui.Canvases;
        for (var c = 0; c < canvases.Count; c++)
        {
            var canvas = canvases[c];
            var graphics = canvas.Graphics;
            for (var i = 0; i < graphics.Count; i++)
            {
                switch (graphics[i])
                {
                    case Image image: Draw(image, canvas.Scale); break;
                    case Text text: Draw(text); break;
                }
            }
        }
        // Flush only hands the vertices to rlgl's batch; the call after it submits that batch to
        // the graphics card.
        quads.Flush();
        Rlgl.DrawRenderBatchActive();
    }

    void Draw(Image image, float scale)
    {
        var control = image.Control;
        var color = control == null ? image.Color : image.Color * control.Tint;
        // A practically transparent image draws nothing at all, its shadow and focus ring
        // included.
        if (color.A <= 0.001f) return;
        var rect = image.ScreenRect;
        var radius = image.CornerRadius * scale;
        // Only the button's own face stands on a lip; its icons and labels share the tint alone.
        var isButton = control is Button && control.GameObject == image.GameObject;
        var pressed = control is { IsPressed: true };
        var hovered = control is { IsHovered: true, IsUsable: true };
        if (isButton)
        {
            // A button stands on a darker lip; pressing pushes it down onto the lip.
            var lip = 4f * scale;
            // The face moves but the lip stays put. At scale 1 the lip is 4 pixels: pressed, the
            // face drops 3 and the lip is drawn 1 below it, at 4 below the starting place, just
            // where it lies unpressed.
            if (pressed) rect = rect with { Y = rect.Y + lip * 0.75f };
            if (image.Shadow) Shadow(rect, radius, scale, color.A * (hovered ? 1.3f : 1f), Opaque(image, color));
            Rounded(rect with { Y = rect.Y + (pressed ? lip * 0.25f : lip) }, radius, RaylibColor.From(color * new Zoo.Engine.Rendering.Color(0.68f, 0.68f, 0.72f)));
        }
        else if (image.Shadow)
        {
            Shadow(rect, radius, scale, color.A, Opaque(image, color));
        }

        var tint = RaylibColor.From(color);
        if (image.Picture is { } picture) DrawPicture(image, picture, rect, tint);
        else DrawFilled(image, rect, radius, tint);
        if (hovered && isButton && !pressed)
            Rounded(rect with { Height = rect.Height * 0.45f }, radius, new Raylib_cs.Color(255, 255, 255, 28));
        // The object check gives the ring to the control's own image, not to icons that merely
        // share the control.
        if (control is { IsFocused: true } && control.GameObject == image.GameObject) FocusRing(rect, radius, scale);
    }

    // A plain face that covers its whole rectangle hides the middle of its shadow.
    static bool Opaque(Image image, Zoo.Engine.Rendering.Color color) =>
        image.Picture == null && color.A >= 0.999f && (image.FillMethod is FillMethod.None || image.FillAmount >= 1f);

    // A white ring on a dark edge around the focused control, so it reads on light and dark screens alike.
    void FocusRing(Rect rect, float radius, float scale)
    {
        // The ring is drawn by raylib directly, so quads still queued would otherwise land on top
        // of it.
        quads.Flush();
        var gap = 5f * scale;
        var width = 4f * scale;
        for (var pass = 0; pass < 2; pass++)
        {
            // At scale 1 the dark pass grows the rectangle by 9 pixels and the white one by 5.
            // Drawing the dark pass first keeps it beneath the white.
            var grow = gap + (pass == 0 ? width : 0f);
            var ring = new Rectangle(rect.X - grow, rect.Y - grow, rect.Width + 2 * grow, rect.Height + 2 * grow);
            // raylib takes roundness as a share of half the shorter side: a corner of 10 grown by
            // 5 on a ring 60 high gives 15 / 30 = 0.5.
            var roundness = Math.Clamp((radius + grow) / (MathF.Min(ring.Width, ring.Height) * 0.5f), 0f, 1f);
            var color = pass == 0 ? new Raylib_cs.Color(40, 44, 60, 170) : new Raylib_cs.Color(255, 255, 255, 255);
            Raylib.DrawRectangleRoundedLinesEx(ring, roundness, 12, pass == 0 ? width * 1.6f : width, color);
        }
    }

    void Rounded(Rect rect, float radius, Raylib_cs.Color color)
    {
        if (radius < 0.5f) rounded.Fill(quads, rect, color);
        else rounded.Face(quads, rect, radius, color);
    }

    /// <summary>
    /// Strength is an alpha scaled to 90, so an opaque image gets 90 and a hovered button 117. The
    /// clamp keeps the byte cast in range.
    /// </summary>
    void Shadow(Rect rect, float radius, float scale, float strength, bool hidden) =>
        rounded.Shadow(quads, rect, radius, 7f * scale, 4f * scale, (byte)Math.Clamp(strength * 90f, 0f, 255f), hidden);

    public void Dispose() => rounded.Dispose();

    void DrawFilled(Image image, Rect rect, float radius, Raylib_cs.Color tint)
    {
        var fill = image.FillAmount;
        switch (image.FillMethod)
        {
            case FillMethod.Horizontal:
                if (fill > 0) Rounded(rect with { Width = rect.Width * fill }, radius, tint);
                break;
            case FillMethod.Vertical:
                // Fills upward from the bottom: a box at Y 100, 40 high, filled to 0.25 becomes Y
                // 130, 10 high.
                if (fill > 0) Rounded(rect with { Y = rect.Bottom - rect.Height * fill, Height = rect.Height * fill }, radius, tint);
                break;
            case FillMethod.Radial:
                // The fan goes straight to rlgl, so the queue must be emptied first; it follows
                // the rectangle's square edge and ignores the radius.
                quads.Flush();
                UiShapes.Radial(rect, fill, tint, null);
                break;
            default:
                Rounded(rect, radius, tint);
                break;
        }
    }

    void DrawPicture(Image image, Zoo.Engine.Rendering.Picture picture, Rect rect, Raylib_cs.Color tint)
    {
        var texture = pictures.Get(picture);
        if (image.PreserveAspect)
        {
            // The smaller ratio fits both ways: a 200 by 100 picture in a 100 by 100 box scales by
            // 0.5 and leaves 25 pixels above and below. Filling then works on this fitted
            // rectangle.
            var fit = MathF.Min(rect.Width / picture.Width, rect.Height / picture.Height);
            var size = new Vector2(picture.Width, picture.Height) * fit;
            rect = new Rect(rect.Center.X - size.X / 2, rect.Center.Y - size.Y / 2, size.X, size.Y);
        }
        var fill = image.FillAmount;
        var source = new Rectangle(0, 0, picture.Width, picture.Height);
        switch (image.FillMethod)
        {
            case FillMethod.Horizontal:
                // Source and destination shrink together, so the picture is uncovered rather than
                // squashed.
                source.Width *= fill;
                rect = rect with { Width = rect.Width * fill };
                break;
            case FillMethod.Vertical:
                source.Y = picture.Height * (1 - fill);
                source.Height *= fill;
                rect = rect with { Y = rect.Bottom - rect.Height * fill, Height = rect.Height * fill };
                break;
            case FillMethod.Radial:
                quads.Flush();
                UiShapes.Radial(rect, fill, tint, texture);
                return;
        }
        quads.Add(texture, source, UiShapes.ToRaylib(rect), tint);
    }

    void Draw(Text text)
    {
        var size = text.PixelFontSize;
        if (size < 1f || text.DisplayValue.Length == 0) return;
        var control = text.Control;
        var color = control == null ? text.Color : text.Color * control.Tint;
        if (color.A <= 0.001f) return;
        var rect = text.ScreenRect;
        // Three pixels at scale 1, the same as the pressed face's drop, so label and face move
        // together.
        if (control is Button { IsPressed: true }) rect = rect with { Y = rect.Y + 3f * (text.Canvas?.Scale ?? 1f) };
        var lines = texts.LinesOf(text);
        var block = new Vector2(0f, FontSet.BlockHeight(lines.Length, size));
        // The buffer only grows; entries past the current line count are left from other labels.
        if (widths.Length < lines.Length) widths = new float[lines.Length];
        for (var i = 0; i < lines.Length; i++)
        {
            // Lines end in a zero byte, so even an empty one pins to a valid pointer.
            fixed (byte* utf8 = lines[i]) widths[i] = fonts.Measure((sbyte*)utf8, size).X;
            block.X = MathF.Max(block.X, widths[i]);
        }

        var overflows = block.X > rect.Width + 1f || block.Y > rect.Height + 1f;
        if (overflows)
        {
            // Even the smallest fitting size is too large: clip it, and say so once.
            if (warned.Add(text))
                Zoo.Engine.Core.Log.Warning($"text '{text.Value}' on '{text.GameObject.Name}' does not fit its box at font size {text.ResolvedFontSize:0}; it is clipped");
            // Flushed before the scissor so that earlier quads escape the clip, and again before
            // it ends so that this label's glyphs are drawn inside it.
            quads.Flush();
            Raylib.BeginScissorMode((int)rect.X, (int)rect.Y, (int)MathF.Ceiling(rect.Width), (int)MathF.Ceiling(rect.Height));
        }
        var top = Place(text.Alignment, rect, block).Y;
        var tint = RaylibColor.From(color);
        for (var i = 0; i < lines.Length; i++)
        {
            // Each line is aligned by its own width, while the block's height was used once for
            // the top.
            var x = Place(text.Alignment, rect, new Vector2(widths[i], block.Y)).X;
            // Only the drawn position is rounded; top keeps its fraction, so rounding does not add
            // up over the lines.
            fonts.Draw(quads, lines[i], new Vector2(MathF.Round(x), MathF.Round(top)), size, tint);
            top += size * FontSet.LineAdvance;
        }
        if (overflows)
        {
            quads.Flush();
            Raylib.EndScissorMode();
        }
    }

    static Vector2 Place(TextAlignment alignment, Rect rect, Vector2 size)
    {
        // Relies on the enum running row by row, three to a row: value 5 gives column 2 and row 1,
        // the right edge at middle height.
        var column = (int)alignment % 3;
        var row = (int)alignment / 3;
        var x = column switch { 0 => rect.X, 1 => rect.Center.X - size.X / 2, _ => rect.Right - size.X };
        var y = row switch { 0 => rect.Y, 1 => rect.Center.Y - size.Y / 2, _ => rect.Bottom - size.Y };
        return new Vector2(x, y);
    }
}

using Raylib_cs;

namespace Zoo.Desktop.Ui;

// The UI's textured quads for one frame, drawn in as few draw calls as their textures allow. Every change of
// texture ends a draw call, and a software renderer pays tens of microseconds for each; a card's panels, its texts
// in two sizes and its pictures would otherwise take turns. A quad may join an earlier draw of its texture when
// it overlaps nothing drawn since, so what the player sees is exactly the painter's order.
sealed class UiQuads
{
    // How far back a quad looks for a draw of its texture; a screen's UI has a few dozen draws at most.
    const int Reach = 24;
    // Consecutive quads this close together (a line's glyphs, a nine-patch's parts) share one overlap box.
    const float Touching = 12f;

    struct Quad
    {
        public uint Texture;
        public float X0, Y0, X1, Y1, U0, V0, U1, V1;
        public Color Color;
    }

    struct Box
    {
        public float X0, Y0, X1, Y1;

        public readonly bool Overlaps(in Quad q) => q.X0 < X1 && q.X1 > X0 && q.Y0 < Y1 && q.Y1 > Y0;

        public readonly bool Near(in Quad q) =>
            q.X0 <= X1 + Touching && q.X1 >= X0 - Touching && q.Y0 <= Y1 + Touching && q.Y1 >= Y0 - Touching;

        public void Grow(in Quad q) => (X0, Y0, X1, Y1) = (MathF.Min(X0, q.X0), MathF.Min(Y0, q.Y0), MathF.Max(X1, q.X1), MathF.Max(Y1, q.Y1));
    }

    sealed class Draw
    {
        public uint Texture;
        public readonly List<Box> Boxes = new();
        public int Count;
        public int Next;
    }

    readonly List<Draw> draws = new();
    int drawCount;
    Quad[] quads = new Quad[512];
    int[] drawOf = new int[512];
    int[] order = new int[512];
    int count;
    int lastDraw = -1;

    // An axis-aligned picture: a region of the texture, in pixels, over a region of the window. A negative source
    // width or height mirrors it, as raylib's own drawing does.
    public void Add(Texture2D texture, Rectangle source, Rectangle dest, Color tint)
    {
        if (dest.Width <= 0 || dest.Height <= 0 || tint.A == 0 || texture.Width <= 0 || texture.Height <= 0) return;
        float w = texture.Width, h = texture.Height;
        var quad = new Quad
        {
            Texture = texture.Id,
            X0 = dest.X,
            Y0 = dest.Y,
            X1 = dest.X + dest.Width,
            Y1 = dest.Y + dest.Height,
            U0 = source.X / w,
            V0 = source.Y / h,
            U1 = (source.X + MathF.Abs(source.Width)) / w,
            V1 = (source.Y + MathF.Abs(source.Height)) / h,
            Color = tint,
        };
        if (source.Width < 0) (quad.U0, quad.U1) = (quad.U1, quad.U0);
        if (source.Height < 0) (quad.V0, quad.V1) = (quad.V1, quad.V0);
        Place(quad);
    }

    void Place(in Quad quad)
    {
        if (count == quads.Length)
        {
            Array.Resize(ref quads, count * 2);
            Array.Resize(ref drawOf, count * 2);
            Array.Resize(ref order, count * 2);
        }
        var target = -1;
        for (var d = drawCount - 1; d >= 0 && d >= drawCount - Reach; d--)
        {
            var draw = draws[d];
            if (draw.Texture == quad.Texture)
            {
                target = d;
                break;
            }
            if (OverlapsAny(draw, quad)) break;
        }
        if (target < 0) target = NewDraw(quad.Texture);
        var boxes = draws[target].Boxes;
        // The quad before this one went to the same draw and lies beside it: one box holds both.
        if (lastDraw == target && boxes.Count > 0 && boxes[^1].Near(quad))
        {
            var box = boxes[^1];
            box.Grow(quad);
            boxes[^1] = box;
        }
        else
        {
            boxes.Add(new Box { X0 = quad.X0, Y0 = quad.Y0, X1 = quad.X1, Y1 = quad.Y1 });
        }
        draws[target].Count++;
        quads[count] = quad;
        drawOf[count++] = target;
        lastDraw = target;
    }

    static bool OverlapsAny(Draw draw, in Quad quad)
    {
        var boxes = draw.Boxes;
        for (var i = 0; i < boxes.Count; i++)
        {
            if (boxes[i].Overlaps(quad)) return true;
        }
        return false;
    }

    int NewDraw(uint texture)
    {
        if (drawCount == draws.Count) draws.Add(new Draw());
        var draw = draws[drawCount];
        draw.Texture = texture;
        draw.Boxes.Clear();
        draw.Count = 0;
        return drawCount++;
    }

    // Draws what was added, in order, and starts afresh: call it before anything is drawn past the quads (a
    // scissor, a shape of raylib's own) and at the end of the frame.
    public void Flush()
    {
        if (count == 0) return;
        Order();
        var bound = uint.MaxValue;
        for (var i = 0; i < count; i++)
        {
            ref readonly var q = ref quads[order[i]];
            if (q.Texture != bound)
            {
                if (bound != uint.MaxValue) Rlgl.End();
                bound = q.Texture;
                Rlgl.SetTexture(bound);
                Rlgl.Begin(DrawMode.Quads);
                Rlgl.Normal3f(0, 0, 1);
            }
            Rlgl.CheckRenderBatchLimit(4);
            Rlgl.Color4ub(q.Color.R, q.Color.G, q.Color.B, q.Color.A);
            Rlgl.TexCoord2f(q.U0, q.V0); Rlgl.Vertex2f(q.X0, q.Y0);
            Rlgl.TexCoord2f(q.U0, q.V1); Rlgl.Vertex2f(q.X0, q.Y1);
            Rlgl.TexCoord2f(q.U1, q.V1); Rlgl.Vertex2f(q.X1, q.Y1);
            Rlgl.TexCoord2f(q.U1, q.V0); Rlgl.Vertex2f(q.X1, q.Y0);
        }
        Rlgl.End();
        Rlgl.SetTexture(0);
        Clear();
    }

    // Each draw's quads in the order they came, the draws one after another.
    void Order()
    {
        var start = 0;
        for (var d = 0; d < drawCount; d++)
        {
            draws[d].Next = start;
            start += draws[d].Count;
        }
        for (var i = 0; i < count; i++) order[draws[drawOf[i]].Next++] = i;
    }

    void Clear()
    {
        count = 0;
        drawCount = 0;
        lastDraw = -1;
    }

    // What a flush would draw, as each quad's place among those added and its texture, and starts afresh.
    internal (int Quad, uint Texture)[] TakePlan()
    {
        Order();
        var plan = new (int, uint)[count];
        for (var i = 0; i < count; i++) plan[i] = (order[i], quads[order[i]].Texture);
        Clear();
        return plan;
    }
}

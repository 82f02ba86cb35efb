using System.Runtime.InteropServices;
using Raylib_cs;

namespace Zoo.Desktop.Rendering;

// An off-screen multisampled picture the size of the window, resolved into the window at the end of the world
// pass. The window itself never multisamples: on a software renderer a multisampled window makes every later
// pass (the UI, a full-screen dim, the swap) pay four samples a pixel, even while multisampling is switched off.
// rlgl has no multisampled buffers, but raylib loads OpenGL through glad and exports glad's function pointers;
// where they are missing there is no multisampling and the world is drawn straight into the window.
sealed unsafe class MultisampleTarget : IDisposable
{
    const uint Framebuffer = 0x8D40, ReadFramebuffer = 0x8CA8, DrawFramebuffer = 0x8CA9, Renderbuffer = 0x8D41;
    const uint ColorAttachment = 0x8CE0, DepthAttachment = 0x8D00, Rgba8 = 0x8058, Depth24 = 0x81A6;
    const uint ColorBufferBit = 0x4000, Nearest = 0x2600, Complete = 0x8CD5;
    const int Samples = 4;

    /// <summary>
    /// Stays null when the lookup failed; resolved then stops it from being repeated on each Begin.
    /// </summary>
    static Functions? gl;
    static bool resolved;

    uint framebuffer, color, depth;
    int width, height;
    /// <summary>
    /// Once set it stays set: Begin returns false from then on, even for another size.
    /// </summary>
    bool broken;

    // Drawing into it needs nothing made first: its buffers match the window, or there is no multisampling here.
    public bool ReadyFor(int w, int h) => broken || (resolved && gl == null) || (framebuffer != 0 && w == width && h == height);

    // Makes the buffers for a window of this size without drawing into them; false when there are none to be had.
    public bool Prepare(int w, int h)
    {
        if (broken || (gl ??= Resolve()) is not { } f) return false;
        if (framebuffer != 0 && w == width && h == height) return true;
        MakeColor(f, w, h);
        MakeDepthAndFramebuffer(f);
        return !broken;
    }

    // The colour buffer alone, half the cost of making them all (a software renderer clears the memory it
    // takes): a frame that makes it leaves the depth buffer to the next Prepare. False when it was there already.
    public bool PrepareColor(int w, int h)
    {
        if (broken || (gl ??= Resolve()) is not { } f || (color != 0 && w == width && h == height)) return false;
        MakeColor(f, w, h);
        return true;
    }

    // Binds the target in place of the window; false when there is none to be had.
    public bool Begin(int w, int h)
    {
        if (!Prepare(w, h)) return false;
        Rlgl.DrawRenderBatchActive();
        gl!.BindFramebuffer(Framebuffer, framebuffer);
        return true;
    }

    // Clears the bound buffers and waits for it: the first clear takes their memory from the system, page by
    // page, which a frame should not pay for.
    public void Clear()
    {
        Raylib.ClearBackground(Raylib_cs.Color.Black);
        Rlgl.DrawRenderBatchActive();
        if (gl!.Finish != null) gl.Finish();
    }

    // Gives the window back without resolving into it.
    public void Leave()
    {
        Rlgl.DrawRenderBatchActive();
        gl!.BindFramebuffer(Framebuffer, 0);
    }

    // Resolves into the window's lower left corner, as far as the target reaches.
    public void End()
    {
        // Relies on a successful Begin, which is what guarantees the functions are there.
        var f = gl!;
        // Queued world geometry has to reach the target before it is copied.
        Rlgl.DrawRenderBatchActive();
        f.BindFramebuffer(ReadFramebuffer, framebuffer);
        f.BindFramebuffer(DrawFramebuffer, 0);
        // Source and destination rectangles are equal, as a multisampled blit requires. Only
        // colour is copied, so the world's depth values do not reach the window.
        f.BlitFramebuffer(0, 0, width, height, 0, 0, width, height, ColorBufferBit, Nearest);
        f.BindFramebuffer(Framebuffer, 0);
    }

    void MakeColor(Functions f, int w, int h)
    {
        if (color != 0 && w == width && h == height) return;
        Release();
        (width, height) = (w, h);
        uint id;
        f.GenRenderbuffers(1, &id);
        color = id;
        f.BindRenderbuffer(Renderbuffer, color);
        f.RenderbufferStorageMultisample(Renderbuffer, Samples, Rgba8, w, h);
        f.BindRenderbuffer(Renderbuffer, 0);
    }

    void MakeDepthAndFramebuffer(Functions f)
    {
        var (w, h) = (width, height);
        uint id;
        f.GenRenderbuffers(1, &id);
        depth = id;
        f.BindRenderbuffer(Renderbuffer, depth);
        f.RenderbufferStorageMultisample(Renderbuffer, Samples, Depth24, w, h);
        f.BindRenderbuffer(Renderbuffer, 0);
        f.GenFramebuffers(1, &id);
        framebuffer = id;
        f.BindFramebuffer(Framebuffer, framebuffer);
        f.FramebufferRenderbuffer(Framebuffer, ColorAttachment, Renderbuffer, color);
        f.FramebufferRenderbuffer(Framebuffer, DepthAttachment, Renderbuffer, depth);
        broken = f.CheckFramebufferStatus(Framebuffer) != Complete;
        f.BindFramebuffer(Framebuffer, 0);
        if (broken) Release();
    }

    void Release()
    {
        if (gl is not { } f) return;
        var (fb, c, d) = (framebuffer, color, depth);
        if (fb != 0) f.DeleteFramebuffers(1, &fb);
        if (c != 0) f.DeleteRenderbuffers(1, &c);
        if (d != 0) f.DeleteRenderbuffers(1, &d);
        framebuffer = color = depth = 0;
    }

    public void Dispose() => Release();

    static Functions? Resolve()
    {
        if (resolved) return null;
        resolved = true;
        if (!NativeLibrary.TryLoad("raylib", typeof(Raylib).Assembly, null, out var library)) return null;
        nint Slot(string name) => NativeLibrary.TryGetExport(library, "glad_gl" + name, out var slot) ? *(nint*)slot : 0;
        var f = new Functions
        {
            GenRenderbuffers = (delegate* unmanaged<int, uint*, void>)Slot("GenRenderbuffers"),
            BindRenderbuffer = (delegate* unmanaged<uint, uint, void>)Slot("BindRenderbuffer"),
            RenderbufferStorageMultisample = (delegate* unmanaged<uint, int, uint, int, int, void>)Slot("RenderbufferStorageMultisample"),
            GenFramebuffers = (delegate* unmanaged<int, uint*, void>)Slot("GenFramebuffers"),
            BindFramebuffer = (delegate* unmanaged<uint, uint, void>)Slot("BindFramebuffer"),
            FramebufferRenderbuffer = (delegate* unmanaged<uint, uint, uint, uint, void>)Slot("FramebufferRenderbuffer"),
            CheckFramebufferStatus = (delegate* unmanaged<uint, uint>)Slot("CheckFramebufferStatus"),
            BlitFramebuffer = (delegate* unmanaged<int, int, int, int, int, int, int, int, uint, uint, void>)Slot("BlitFramebuffer"),
            DeleteFramebuffers = (delegate* unmanaged<int, uint*, void>)Slot("DeleteFramebuffers"),
            DeleteRenderbuffers = (delegate* unmanaged<int, uint*, void>)Slot("DeleteRenderbuffers"),
            Finish = (delegate* unmanaged<void>)Slot("Finish"),
        };
        return f.Complete ? f : null;
    }

    sealed class Functions
    {
        public delegate* unmanaged<int, uint*, void> GenRenderbuffers;
        public delegate* unmanaged<uint, uint, void> BindRenderbuffer;
        public delegate* unmanaged<uint, int, uint, int, int, void> RenderbufferStorageMultisample;
        public delegate* unmanaged<int, uint*, void> GenFramebuffers;
        public delegate* unmanaged<uint, uint, void> BindFramebuffer;
        public delegate* unmanaged<uint, uint, uint, uint, void> FramebufferRenderbuffer;
        public delegate* unmanaged<uint, uint> CheckFramebufferStatus;
        public delegate* unmanaged<int, int, int, int, int, int, int, int, uint, uint, void> BlitFramebuffer;
        public delegate* unmanaged<int, uint*, void> DeleteFramebuffers;
        public delegate* unmanaged<int, uint*, void> DeleteRenderbuffers;
        // Optional: only the priming waits for the rasteriser.
        public delegate* unmanaged<void> Finish;

        /// <summary>
        /// A pointer can be null although its export exists, when glad found no such function in
        /// the driver.
        /// </summary>
        public bool Complete =>
            GenRenderbuffers != null && BindRenderbuffer != null && RenderbufferStorageMultisample != null && GenFramebuffers != null &&
            BindFramebuffer != null && FramebufferRenderbuffer != null && CheckFramebufferStatus != null && BlitFramebuffer != null &&
            DeleteFramebuffers != null && DeleteRenderbuffers != null;
    }
}

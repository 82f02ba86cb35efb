using System.Runtime.InteropServices;
using Raylib_cs;

namespace Zoo.Desktop.Rendering;

// Turns multisampling on and off while the game runs, so the quality level's anti-aliasing is a live setting.
// rlgl has no call for it, but raylib loads OpenGL through glad and exports glad's function pointers; where
// they are missing the window keeps the multisampling it was opened with.
static unsafe class Multisample
{
    const uint GlMultisample = 0x809D;

    static delegate* unmanaged<uint, void> enable;
    static delegate* unmanaged<uint, void> disable;
    static bool resolved;

    public static bool Set(bool on)
    {
        if (!resolved) Resolve();
        var call = on ? enable : disable;
        if (call == null) return false;
        Rlgl.DrawRenderBatchActive();
        call(GlMultisample);
        return true;
    }

    static void Resolve()
    {
        resolved = true;
        if (!NativeLibrary.TryLoad("raylib", typeof(Raylib).Assembly, null, out var library)) return;
        if (NativeLibrary.TryGetExport(library, "glad_glEnable", out var enableSlot) &&
            NativeLibrary.TryGetExport(library, "glad_glDisable", out var disableSlot))
        {
            enable = (delegate* unmanaged<uint, void>)*(nint*)enableSlot;
            disable = (delegate* unmanaged<uint, void>)*(nint*)disableSlot;
        }
    }
}

using System.Runtime.InteropServices;
using Raylib_cs;
using Zoo.Desktop.Rendering;

namespace Zoo.Desktop.Ui;

// A one-channel texture shown as white with the channel as its alpha, so the shaders see what a white texture
// with coverage in its alpha gives, in half the memory. raylib has no call for a texture's swizzle, but its
// library exports the OpenGL entry points it loaded; where that one is missing, callers keep two channels.
static unsafe class CoverageTextures
{
    // Where raylib keeps its pointer to glTexParameteriv, which it fills once the window opens.
    static readonly nint texParameteriv = Find();

    static nint Find() =>
        NativeLibrary.TryLoad("raylib", typeof(Raylib).Assembly, null, out var raylib)
        && NativeLibrary.TryGetExport(raylib, "glad_glTexParameteriv", out var slot)
            ? slot
            : 0;

    // Once the window is open.
    public static bool Available => texParameteriv != 0 && *(nint*)texParameteriv != 0;

    public static void ShowAsWhite(Texture2D texture)
    {
        var set = *(delegate* unmanaged<int, int, int*, void>*)texParameteriv;
        var swizzle = stackalloc int[] { Gl.One, Gl.One, Gl.One, Gl.Red };
        Rlgl.EnableTexture(texture.Id);
        set(Gl.Texture2D, Gl.TextureSwizzleRgba, swizzle);
        Rlgl.DisableTexture();
    }
}

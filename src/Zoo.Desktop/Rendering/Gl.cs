namespace Zoo.Desktop.Rendering;

// The few OpenGL enumerants the rlgl calls, and the GL calls raylib has no wrapper for, take as plain integers.
static class Gl
{
    public const int Float = 0x1406;
    public const int UnsignedByte = 0x1401;
    public const int Texture2D = 0x0DE1;
    public const int TextureSwizzleRgba = 0x8E46;
    public const int One = 1;
    public const int Red = 0x1903;
}

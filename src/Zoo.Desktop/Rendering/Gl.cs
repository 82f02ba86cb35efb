namespace Zoo.Desktop.Rendering;

// The few OpenGL enumerants the rlgl calls take as plain integers.
static class Gl
{
    public const int Float = 0x1406;
    public const int UnsignedByte = 0x1401;
}

/*
 * Holds one copy's matrix and colour, 64 + 16 = 80 bytes.
 */
using System.Numerics;
using System.Runtime.InteropServices;

namespace Zoo.Desktop.Rendering;

[StructLayout(LayoutKind.Sequential)]
struct MeshInstance
{
    public const int Stride = 80;
    public Matrix4x4 Model;
    public Vector4 Color;
}

using System.Numerics;
using System.Runtime.InteropServices;

namespace Zoo.Desktop.Rendering;

// No normal: the fragment shader takes each face's own from the surface, which is what gives the flat look and
// lets faces share corners (a software rasteriser pays per corner it shades).
[StructLayout(LayoutKind.Sequential, Pack = 1)]
struct MeshVertex
{
    public const int Stride = 16;
    public Vector3 Position;
    public uint Color;
}

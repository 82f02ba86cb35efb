/*
 * Moves one captured frame between processes as a bare binary stream. Save and Load mirror each
 * other: they walk the same fields in the same fixed order, and nothing in the stream names a
 * field or marks a layout, so a change to one needs the matching change in the other. The private
 * helpers fix how vectors and matrices are laid out in both directions.
 */
using System.Numerics;

namespace Zoo.RenderBench;

// What the plain raylib drawing needs of one of the game's frames, kept in a file so that a process of its own
// can draw it with nothing of the game loaded: its peak memory is then the baseline's alone.
sealed class PlainGeometry
{
    public bool Multisample;
    public float RenderScale = 1f;
    public Matrix4x4 View;
    public Matrix4x4 Projection;
    public Vector3 LightDirection, LightColor, Ambient, FogColor, CameraPosition, Fog;
    // Every corner on its own (x, y, z and r, g, b, a each), with the instances' transposed transforms.
    public readonly List<(float[] Positions, byte[] Colors, Matrix4x4[] Transforms)> Groups = new();

    public void Save(string path)
    {
        using var writer = new BinaryWriter(File.Create(path));
        writer.Write(Multisample);
        writer.Write(RenderScale);
        Write(writer, View);
        Write(writer, Projection);
        // The order of this array is the order of the ReadVector calls in Load.
        foreach (var v in new[] { LightDirection, LightColor, Ambient, FogColor, CameraPosition, Fog }) Write(writer, v);
        writer.Write(Groups.Count);
        foreach (var (positions, colors, transforms) in Groups)
        {
            // Counted in floats, three to a corner; the colours that follow carry no length, since
            // Load works it out from this one.
            writer.Write(positions.Length);
            foreach (var p in positions) writer.Write(p);
            writer.Write(colors);
            writer.Write(transforms.Length);
            foreach (var t in transforms) Write(writer, t);
        }
    }

    public static PlainGeometry Load(string path)
    {
        using var reader = new BinaryReader(File.OpenRead(path));
        // Initializers run in the order written, so the flag is read before the scale, as Save
        // wrote them.
        var g = new PlainGeometry { Multisample = reader.ReadBoolean(), RenderScale = reader.ReadSingle() };
        g.View = ReadMatrix(reader);
        g.Projection = ReadMatrix(reader);
        g.LightDirection = ReadVector(reader);
        g.LightColor = ReadVector(reader);
        g.Ambient = ReadVector(reader);
        g.FogColor = ReadVector(reader);
        g.CameraPosition = ReadVector(reader);
        g.Fog = ReadVector(reader);
        var groups = reader.ReadInt32();
        for (var i = 0; i < groups; i++)
        {
            var positions = new float[reader.ReadInt32()];
            for (var p = 0; p < positions.Length; p++) positions[p] = reader.ReadSingle();
            // Four bytes for every three floats: 108 positions are 36 corners and so 144 colour
            // bytes.
            var colors = reader.ReadBytes(positions.Length / 3 * 4);
            var transforms = new Matrix4x4[reader.ReadInt32()];
            for (var t = 0; t < transforms.Length; t++) transforms[t] = ReadMatrix(reader);
            // Groups that shared arrays when saved get arrays of their own here, so
            // PlainRaylibScene.Use, which knows a shared mesh by reference, uploads one mesh per
            // loaded group.
            g.Groups.Add((positions, colors, transforms));
        }
        return g;
    }

    static void Write(BinaryWriter writer, Vector3 v)
    {
        writer.Write(v.X);
        writer.Write(v.Y);
        writer.Write(v.Z);
    }

    static void Write(BinaryWriter writer, Matrix4x4 m)
    {
        for (var row = 0; row < 4; row++)
        {
            for (var column = 0; column < 4; column++) writer.Write(m[row, column]);
        }
    }

    static Vector3 ReadVector(BinaryReader reader) => new(reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle());

    static Matrix4x4 ReadMatrix(BinaryReader reader)
    {
        var m = new Matrix4x4();
        for (var row = 0; row < 4; row++)
        {
            for (var column = 0; column < 4; column++) m[row, column] = reader.ReadSingle();
        }
        return m;
    }
}

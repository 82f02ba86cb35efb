/*
 * Assembles two coloured meshes out of a few unit-sized primitives, each scaled, placed and tinted
 * as it is added to a ModelBuilder. Because the primitives measure 1 across, a part's scale is
 * also its size, and its position is its centre. Both methods return a single mesh, which the
 * caller places in the scene.
 */
using Zoo.Engine.Rendering;

namespace Zoo.Game.Content;

// A zoo keeper in khaki with a bush hat, about 1.8 high, facing +z; and the "!" shown over a keeper on alert.
public static class KeeperModel
{
    static readonly Color Khaki = Color.FromBytes(186, 160, 104);
    static readonly Color DarkKhaki = Color.FromBytes(120, 100, 62);
    static readonly Color Skin = Color.FromBytes(236, 188, 150);
    static readonly Color Boot = Color.FromBytes(70, 48, 32);
    static readonly Color Alarm = Color.FromBytes(235, 52, 40);

    /// <summary>
    /// The origin is on the ground between the feet: a boot centred at 0.06 and 0.12 high spans 0
    /// to 0.12. The legs start at 0.11, so neighbouring parts overlap slightly and show no seam.
    /// </summary>
    public static Mesh Build()
    {
        var box = Primitives.Box();
        var round = Primitives.Sphere(0.5f, 14, 10);
        var drum = Primitives.Cylinder(0.5f, 1f, 14);
        return new ModelBuilder()
            .Add(box, Boot, new Vector3(-0.13f, 0.06f, 0.04f), scale: new Vector3(0.16f, 0.12f, 0.28f))
            .Add(box, Boot, new Vector3(0.13f, 0.06f, 0.04f), scale: new Vector3(0.16f, 0.12f, 0.28f))
            .Add(box, DarkKhaki, new Vector3(-0.13f, 0.5f, 0), scale: new Vector3(0.17f, 0.78f, 0.2f))
            .Add(box, DarkKhaki, new Vector3(0.13f, 0.5f, 0), scale: new Vector3(0.17f, 0.78f, 0.2f))
            .Add(box, Khaki, new Vector3(0, 1.15f, 0), scale: new Vector3(0.5f, 0.6f, 0.28f))
            .Add(box, Khaki, new Vector3(-0.33f, 1.13f, 0), new Vector3(0, 0, -8f), new Vector3(0.13f, 0.58f, 0.15f))
            .Add(box, Khaki, new Vector3(0.33f, 1.13f, 0), new Vector3(0, 0, 8f), new Vector3(0.13f, 0.58f, 0.15f))
            .Add(round, Skin, new Vector3(0, 1.62f, 0), scale: new Vector3(0.3f))
            .Add(drum, DarkKhaki, new Vector3(0, 1.74f, 0), scale: new Vector3(0.5f, 0.03f, 0.5f))
            .Add(drum, DarkKhaki, new Vector3(0, 1.81f, 0), scale: new Vector3(0.28f, 0.14f, 0.28f))
            .Build("Keeper");
    }

    /// <summary>
    /// The origin lies in the gap between bar and dot: the bar spans 0.03 to 0.37 and the dot -0.15
    /// to -0.03.
    /// </summary>
    public static Mesh BuildAlertMark()
    {
        var box = Primitives.Box();
        return new ModelBuilder()
            .Add(box, Alarm, new Vector3(0, 0.2f, 0), scale: new Vector3(0.12f, 0.34f, 0.12f))
            .Add(box, Alarm, new Vector3(0, -0.09f, 0), scale: new Vector3(0.12f, 0.12f, 0.12f))
            .Build("Alert");
    }
}

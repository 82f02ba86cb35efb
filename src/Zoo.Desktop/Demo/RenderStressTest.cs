/*
 * Builds the "StressTest" scene that DemoScenes registers, a heavy but repeatable load for the
 * renderer. Build lays out a light, a ground and a square grid of separate objects that share five
 * meshes, then calls Panels for the interface load and adds the orbiting camera last. The
 * generator is seeded, so rotations and colours are the same on each run and frame reports can be
 * compared.
 */
using System.Numerics;
using Zoo.Engine.Core;
using Zoo.Engine.Rendering;
using Zoo.Engine.UI;

namespace Zoo.Desktop.Demo;

// 2,000 separate primitives of five shapes and many colours on a ground, seen by a slowly circling camera.
static class RenderStressTest
{
    /// <summary>
    /// Inside this class the constant hides the engine's class of the same name, which is why the
    /// mesh calls below are written with their full namespace.
    /// </summary>
    public const int Primitives = 2000;
    public const int UiPanels = 20;

    public static void Build()
    {
        var sun = new GameObject("Sun");
        sun.Transform.EulerAngles = new Vector3(55, -30, 0);
        sun.AddComponent<DirectionalLight>();
        var ground = new GameObject("Ground").AddComponent<MeshRenderer>();
        ground.Mesh = Zoo.Engine.Rendering.Primitives.Plane(200, 200, 10);
        ground.Color = DemoModels.Grass;

        Mesh[] shapes =
        [
            Zoo.Engine.Rendering.Primitives.Box(0.8f),
            Zoo.Engine.Rendering.Primitives.Sphere(0.45f),
            Zoo.Engine.Rendering.Primitives.Cylinder(0.35f, 0.9f),
            Zoo.Engine.Rendering.Primitives.Cone(0.45f, 1f),
            Zoo.Engine.Rendering.Primitives.Capsule(0.3f, 1f),
        ];
        var random = new Random(3);
        // 45 by 45 gives 2025 places, enough for 2000 objects with the last row holding only 20. A
        // count above 2025 would add rows on one side and put the grid off centre.
        const int side = 45;
        for (var i = 0; i < Primitives; i++)
        {
            var obj = new GameObject("Primitive");
            // The integer half of 45 is 22, so columns and rows run from -22 to 22: object 0 lands
            // at -35.2 on both axes and object 1012 at the centre.
            obj.Transform.Position = new Vector3((i % side - side / 2) * 1.6f, 0.5f, (i / side - side / 2) * 1.6f);
            obj.Transform.EulerAngles = new Vector3(0, random.Next(360), 0);
            var renderer = obj.AddComponent<MeshRenderer>();
            renderer.Mesh = shapes[i % shapes.Length];
            // Each channel stays between 0.4 and 1, which keeps very dark colours out.
            renderer.Color = new Color(0.4f + 0.6f * (float)random.NextDouble(), 0.4f + 0.6f * (float)random.NextDouble(), 0.4f + 0.6f * (float)random.NextDouble());
            // Every fourth object casts a shadow, 500 in all. As 4 and 5 share no factor, the
            // casters spread evenly over the shapes, 100 of each.
            renderer.CastShadows = i % 4 == 0;
        }

        Panels();

        var camera = new GameObject("Main Camera");
        camera.AddComponent<Camera>().FieldOfView = 60f;
        // Target keeps its default of zero, the centre of the grid.
        var orbit = camera.AddComponent<OrbitCamera>();
        orbit.Distance = 40f;
        orbit.Height = 22f;
        orbit.Speed = 12f;
    }

    // Twenty shadowed panels with a label each along the window's edges.
    static void Panels()
    {
        var canvas = UiBuilder.Canvas("Canvas");
        for (var i = 0; i < UiPanels; i++)
        {
            var panel = UiBuilder.Panel(canvas.Transform, "Panel", DemoUi.Panel, 18f);
            // Ten panels go along the top and ten along the bottom. A step of 126 leaves 14
            // between panels 112 wide, so the last column runs from 1150 to 1262.
            var column = i % 10;
            var row = i / 10;
            // The y offset changes sign with the row, so that both rows sit 16 inside their own
            // edge.
            panel.Rect().Place(row == 0 ? Anchors.TopLeft : Anchors.BottomLeft, new Vector2(16 + column * 126, row == 0 ? 16 : -16), new Vector2(112, 56),
                row == 0 ? Anchors.TopLeft : Anchors.BottomLeft);
            UiBuilder.Text(panel.Transform, "Label", $"Panel {i + 1}", 24, DemoUi.Ink).Rect().Stretch(6);
        }
    }
}

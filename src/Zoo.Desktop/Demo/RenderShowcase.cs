/*
 * Builds the "Showcase" scene that DemoScenes registers with the host. Build sets the ambient
 * light and fog, then adds the sun, the ground and the props through Place, and after them the
 * line, particles, billboard, interface and camera. Meshes come from DemoModels and Primitives,
 * the interface from DemoUi. Positions are constants or come from a seeded generator, so the
 * layout is the same on each run.
 */
using System.Numerics;
using Zoo.Engine.Core;
using Zoo.Engine.Rendering;

namespace Zoo.Desktop.Demo;

// A small zoo corner with every kind of thing the renderer draws.
static class RenderShowcase
{
    public static void Build()
    {
        RenderSettings.AmbientColor = new Color(0.55f, 0.6f, 0.72f);
        // With OrbitCamera's default distance of 24 and height of 11 the camera is about 26 from
        // its target, close to where the fog starts, so the outer trees fade.
        RenderSettings.FogStart = 25f;
        RenderSettings.FogEnd = 85f;
        var sun = new GameObject("Sun");
        sun.Transform.EulerAngles = new Vector3(50, -35, 0);
        sun.AddComponent<DirectionalLight>();

        Place("Ground", Primitives.Plane(160, 160, 16), DemoModels.Grass, Vector3.Zero);
        var tree = DemoModels.Tree();
        // The fixed seed repeats the same forest. Each tree draws its radius and then its scale,
        // so an extra draw in the loop would shift the trees after it.
        var random = new Random(7);
        for (var i = 0; i < 40; i++)
        {
            // A step of 0.61 radians is about 35 degrees, so forty trees go round nearly four
            // times. Their radius of 14 to 44 keeps them clear of the props in the middle.
            var angle = i * 0.61f;
            var radius = 14f + (float)random.NextDouble() * 30f;
            Place("Tree", tree, Color.White, new Vector3(MathF.Sin(angle) * radius, 0, MathF.Cos(angle) * radius), 0.8f + (float)random.NextDouble() * 0.6f, shadow: true);
        }
        Place("Cage", DemoModels.Cage(6f), Color.White, new Vector3(-5, 0, 2));
        // Shares the cage's x and z and stands at 0.1, on top of the cage floor; the zebra stands
        // on the grass at 0.
        Place("Lion", DemoModels.Animal(new Color(0.95f, 0.7f, 0.3f), new Color(0.45f, 0.28f, 0.15f)), Color.White, new Vector3(-5, 0.1f, 2), shadow: true)
            .Transform.EulerAngles = new Vector3(0, 40, 0);
        Place("Zebra", DemoModels.Animal(new Color(0.95f, 0.95f, 0.95f), new Color(0.1f, 0.1f, 0.12f)), Color.White, new Vector3(6, 0, -3), shadow: true)
            .Transform.EulerAngles = new Vector3(0, -70, 0);
        Place("Stall", Primitives.Box(new Vector3(3, 2, 2)), new Color(0.95f, 0.45f, 0.4f), new Vector3(8, 1, 7), shadow: true);
        // The stall is 2 high and centred at 1, so a roof 1.2 high centred at 2.6 starts exactly
        // at its top.
        Place("Roof", Primitives.Cone(2.4f, 1.2f, 4), new Color(1f, 0.9f, 0.5f), new Vector3(8, 2.6f, 7));
        Place("Ball", Primitives.Sphere(0.6f), new Color(0.3f, 0.55f, 1f), new Vector3(2, 0.6f, 4), shadow: true);

        var path = new GameObject("Path").AddComponent<LineRenderer>();
        path.Width = 0.9f;
        path.Color = new Color(1f, 0.85f, 0.2f);
        path.Style = LineStyle.Arrows;
        path.Alignment = LineAlignment.Ground;
        // The points lead from the front of the scene towards the stall and end at z = 4.8, short
        // of its near side at z = 6.
        path.SetPositions([new(0, 0, -6), new(1.5f, 0, -1), new(4.5f, 0, 2.5f), new(7.5f, 0, 4.8f)]);

        var burst = new GameObject("Confetti");
        burst.Transform.Position = new Vector3(-5, 2.5f, 2);
        burst.AddComponent<ParticleBurst>().Count = 60;
        burst.AddComponent<RepeatingBurst>();

        var icon = new GameObject("Apple Sign");
        icon.Transform.Position = new Vector3(8, 4.3f, 7);
        var sign = icon.AddComponent<Billboard>();
        sign.Picture = DemoUi.Apple();
        sign.Size = new Vector2(1.6f, 0);

        DemoUi.Build();

        var camera = new GameObject("Main Camera");
        camera.AddComponent<Camera>().FieldOfView = 55f;
        camera.AddComponent<OrbitCamera>().Target = new Vector3(1, 0, 2);
    }

    /// <summary>
    /// Shadows are off unless asked for, which leaves the ground, cage and roof without them. The
    /// object is returned so that the caller can turn it afterwards.
    /// </summary>
    static GameObject Place(string name, Mesh mesh, Color color, Vector3 position, float scale = 1f, bool shadow = false)
    {
        var obj = new GameObject(name);
        obj.Transform.Position = position;
        obj.Transform.LocalScale = new Vector3(scale);
        var renderer = obj.AddComponent<MeshRenderer>();
        renderer.Mesh = mesh;
        renderer.Color = color;
        renderer.CastShadows = shadow;
        return obj;
    }
}

using System.Numerics;
using Zoo.Engine.Core;
using Zoo.Engine.Rendering;

namespace Zoo.Desktop.Demo;

// 2,000 separate primitives of five shapes and many colours on a ground, seen by a slowly circling camera.
internal static class RenderStressTest
{
    public const int Primitives = 2000;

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
        const int side = 45;
        for (var i = 0; i < Primitives; i++)
        {
            var obj = new GameObject("Primitive");
            obj.Transform.Position = new Vector3((i % side - side / 2) * 1.6f, 0.5f, (i / side - side / 2) * 1.6f);
            obj.Transform.EulerAngles = new Vector3(0, random.Next(360), 0);
            var renderer = obj.AddComponent<MeshRenderer>();
            renderer.Mesh = shapes[i % shapes.Length];
            renderer.Color = new Color(0.4f + 0.6f * (float)random.NextDouble(), 0.4f + 0.6f * (float)random.NextDouble(), 0.4f + 0.6f * (float)random.NextDouble());
            renderer.CastShadows = i % 4 == 0;
        }

        var camera = new GameObject("Main Camera");
        camera.AddComponent<Camera>().FieldOfView = 60f;
        var orbit = camera.AddComponent<OrbitCamera>();
        orbit.Distance = 40f;
        orbit.Height = 22f;
        orbit.Speed = 12f;
    }
}

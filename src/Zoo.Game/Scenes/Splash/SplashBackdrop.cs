using Zoo.Engine.Rendering;

namespace Zoo.Game.Scenes.Splash;

// A sunny meadow with a few trees behind the title, seen from a low camera.
internal static class SplashBackdrop
{
    public static void Build()
    {
        RenderSettings.Sky = SkyGradient.Daylight;
        var camera = new GameObject("SplashCamera").AddComponent<Camera>();
        camera.Transform.Position = new Vector3(0, 3.2f, -12f);
        camera.Transform.EulerAngles = new Vector3(8f, 0, 0);
        var sun = new GameObject("Sun").AddComponent<DirectionalLight>();
        sun.Transform.EulerAngles = new Vector3(50f, -30f, 0);

        var ground = new GameObject("Ground").AddComponent<MeshRenderer>();
        ground.Mesh = Primitives.Plane(200f, 200f);
        ground.Color = new Color(0.45f, 0.78f, 0.36f);

        var trunk = Primitives.Cylinder(0.25f, 1.6f, 8);
        var crown = Primitives.Cone(1.3f, 2.8f, 9);
        for (var i = 0; i < 9; i++)
        {
            var tree = new GameObject($"Tree {i}");
            tree.Transform.Position = new Vector3(-16f + i * 4f, 0, 6f + (i % 3) * 3f);
            var t = new GameObject("Trunk", tree.Transform).AddComponent<MeshRenderer>();
            t.Mesh = trunk;
            t.Color = new Color(0.55f, 0.36f, 0.2f);
            t.Transform.LocalPosition = new Vector3(0, 0.8f, 0);
            var c = new GameObject("Crown", tree.Transform).AddComponent<MeshRenderer>();
            c.Mesh = crown;
            c.Color = i % 2 == 0 ? new Color(0.24f, 0.62f, 0.3f) : new Color(0.3f, 0.7f, 0.28f);
            c.Transform.LocalPosition = new Vector3(0, 3f, 0);
        }
    }
}

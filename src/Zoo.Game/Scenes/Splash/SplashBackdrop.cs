using Zoo.Game.Content.Animals;
using Zoo.Game.Content.Modeling;
using Zoo.Game.Content.Props;

namespace Zoo.Game.Scenes.Splash;

// The zoo gate on a sunny meadow, with a few of its animals waiting to be fed, seen from a low camera.
internal static class SplashBackdrop
{
    public static void Build()
    {
        RenderSettings.Sky = SkyGradient.Daylight;
        var camera = new GameObject("SplashCamera").AddComponent<Camera>();
        camera.Transform.Position = new Vector3(0, 2.2f, -10f);
        camera.Transform.EulerAngles = new Vector3(4f, 0, 0);
        new GameObject("Sun").AddComponent<DirectionalLight>().Transform.EulerAngles = new Vector3(50f, -30f, 0);

        var ground = new GameObject("Ground").AddComponent<MeshRenderer>();
        ground.Mesh = Primitives.Plane(300f, 300f);
        ground.Color = ModelColors.Grass;

        Landmarks.EntranceArch().Transform.Position = new Vector3(0, 0, 16f);
        Place(AnimalModels.Build(AnimalType.Giraffe), new Vector3(-8.5f, 0, 4f), 140f);
        Place(AnimalModels.Build(AnimalType.Lion), new Vector3(-5.2f, 0, -2.5f), 215f);
        Place(AnimalModels.Build(AnimalType.Elephant), new Vector3(9f, 0, 5f), 220f);
        Place(AnimalModels.Build(AnimalType.Zebra), new Vector3(5.4f, 0, -2f), 150f);

        var kinds = new[] { TreeKind.Round, TreeKind.Pine, TreeKind.Palm };
        for (var i = 0; i < 12; i++)
        {
            var side = i % 2 == 0 ? -1f : 1f;
            var x = side * (9f + (i / 2) * 3.2f);
            Place(Nature.Tree(kinds[i % kinds.Length]), new Vector3(x, 0, 10f + (i % 3) * 2.5f), i * 37f);
        }
        for (var i = 0; i < 6; i++) Place(Nature.Bush(i % 3), new Vector3(-7.5f + i * 3f, 0, 14f), i * 50f);
    }

    static void Place(GameObject obj, Vector3 position, float heading)
    {
        obj.Transform.Position = position;
        obj.Transform.EulerAngles = new Vector3(0, heading, 0);
    }
}

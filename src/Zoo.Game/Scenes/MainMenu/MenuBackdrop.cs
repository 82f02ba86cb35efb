using Zoo.Game.AdEssentials.Ads;
using Zoo.Game.Content.Animals;
using Zoo.Game.Content.Characters;
using Zoo.Game.Content.Modeling;
using Zoo.Game.Content.Props;

namespace Zoo.Game.Scenes.MainMenu;

// The zoo gate on a meadow behind the menu, and the turning stage where the keepers wait to be chosen.
internal static class MenuBackdrop
{
    public const float StageTurnSpeed = 35f;

    public static void Build()
    {
        RenderSettings.Sky = SkyGradient.Daylight;
        var camera = new GameObject("MenuCamera").AddComponent<Camera>();
        camera.Transform.Position = new Vector3(0, 2.1f, -10f);
        camera.Transform.EulerAngles = new Vector3(8f, 0, 0);
        new GameObject("Sun").AddComponent<DirectionalLight>().Transform.EulerAngles = new Vector3(50f, -30f, 0);

        var ground = new GameObject("Ground").AddComponent<MeshRenderer>();
        ground.Mesh = Primitives.Plane(300f, 300f);
        ground.Color = ModelColors.Grass;

        Landmarks.EntranceArch().Transform.Position = new Vector3(0, 0, 12f);
        Place(AnimalModels.Build(AnimalType.Giraffe), new Vector3(-9f, 0, 6f), 150f);
        Place(AnimalModels.Build(AnimalType.Elephant), new Vector3(9.5f, 0, 7f), 215f);
        Place(AnimalModels.Build(AnimalType.Zebra), new Vector3(-5.5f, 0, 1f), 120f);
        Place(AnimalModels.Build(AnimalType.Lion), new Vector3(5.8f, 0, 0.5f), 230f);

        var kinds = new[] { TreeKind.Round, TreeKind.Pine, TreeKind.Palm };
        for (var i = 0; i < 12; i++)
        {
            var side = i % 2 == 0 ? -1f : 1f;
            Place(Nature.Tree(kinds[i % kinds.Length]), new Vector3(side * (8f + (i / 2) * 3.2f), 0, 9f + (i % 3) * 2.5f), i * 37f);
        }
        for (var i = 0; i < 6; i++) Place(Nature.Bush(i % 3), new Vector3(-7.5f + i * 3f, 0, 11f), i * 50f);
    }

    // Hidden until the character panel shows it; one keeper per character, each facing the camera.
    public static GameObject Stage(List<GameObject> keepers)
    {
        var stage = new GameObject("gunsModel");
        stage.Transform.Position = new Vector3(0, 0, -5.1f);
        var rim = new GameObject("PodiumRim", stage.Transform).AddComponent<MeshRenderer>();
        rim.Mesh = Primitives.Cylinder(1.25f, 0.16f, 32);
        rim.Color = ModelColors.Red;
        rim.Transform.LocalPosition = new Vector3(0, 0.08f, 0);
        var top = new GameObject("Podium", stage.Transform).AddComponent<MeshRenderer>();
        top.Mesh = Primitives.Cylinder(1.1f, 0.2f, 32);
        top.Color = ModelColors.Gold;
        top.Transform.LocalPosition = new Vector3(0, 0.1f, 0);

        var turntable = new GameObject("Turntable", stage.Transform);
        turntable.Transform.LocalPosition = new Vector3(0, 0.2f, 0);
        turntable.AddComponent<Rotate>().Y = StageTurnSpeed;
        for (var i = 0; i < KeeperModels.Count; i++)
        {
            var keeper = KeeperModels.Build(i, turntable.Transform);
            keeper.Transform.LocalEulerAngles = new Vector3(0, 180f, 0);
            keeper.SetActive(false);
            keepers.Add(keeper);
        }
        stage.SetActive(false);
        return stage;
    }

    static void Place(GameObject obj, Vector3 position, float heading)
    {
        obj.Transform.Position = position;
        obj.Transform.EulerAngles = new Vector3(0, heading, 0);
    }
}

using Zoo.Game.Content.Modeling;

namespace Zoo.Game.Content.Props;

// The daylight meadow that the splash and the menu stand their zoo gate on, seen from a camera 10 m in front.
static class MeadowBackdrop
{
    public static void Lay(string cameraName, float cameraHeight, float tilt)
    {
        RenderSettings.Sky = SkyGradient.Daylight;
        var camera = new GameObject(cameraName).AddComponent<Camera>();
        camera.Transform.Position = new Vector3(0, cameraHeight, -10f);
        camera.Transform.EulerAngles = new Vector3(tilt, 0, 0);
        new GameObject("Sun").AddComponent<DirectionalLight>().Transform.EulerAngles = new Vector3(50f, -30f, 0);

        var ground = new GameObject("Ground").AddComponent<MeshRenderer>();
        ground.Mesh = Primitives.Plane(300f, 300f);
        ground.Color = ModelColors.Grass;
    }

    // Twelve trees in two rows that open out to either side of the gate, and a hedge of bushes in front of it.
    public static void Greenery(float treeX, float treeZ, float bushZ)
    {
        var kinds = new[] { TreeKind.Round, TreeKind.Pine, TreeKind.Palm };
        for (var i = 0; i < 12; i++)
        {
            var side = i % 2 == 0 ? -1f : 1f;
            var x = side * (treeX + (i / 2) * 3.2f);
            Place(Nature.Tree(kinds[i % kinds.Length]), new Vector3(x, 0, treeZ + (i % 3) * 2.5f), i * 37f);
        }
        for (var i = 0; i < 6; i++) Place(Nature.Bush(i % 3), new Vector3(-7.5f + i * 3f, 0, bushZ), i * 50f);
    }

    public static void Place(GameObject obj, Vector3 position, float heading)
    {
        obj.Transform.Position = position;
        obj.Transform.EulerAngles = new Vector3(0, heading, 0);
    }
}

using Zoo.Engine.Physics;
using Zoo.Game.Content.Characters;
using Zoo.Game.Scripts;

namespace Zoo.Game.Content;

// A small yard to see watchers at work: one keeper whose view bends around a crate stack, and one who has
// spotted the player's stand-in in the open.
public static class KeeperDemo
{
    public const string SceneName = "KeeperDemo";

    static readonly Color Grass = Color.FromBytes(112, 168, 82);
    static readonly Color Crate = Color.FromBytes(176, 122, 68);
    // One of the playable keepers, unlike the watching ranger.
    const int PlayerLook = 1;

    public static void Build()
    {
        var ground = new GameObject("Ground");
        ground.AddComponent<MeshRenderer>().Mesh = Primitives.Plane(40f, 40f, 8);
        var floor = ground.AddComponent<BoxCollider>();
        floor.Size = new Vector3(40f, 0.2f, 40f);
        floor.Center = new Vector3(0, -0.1f, 0);
        ground.GetComponent<MeshRenderer>()!.Color = Grass;

        var sun = new GameObject("Sun");
        sun.Transform.EulerAngles = new Vector3(50f, 30f, 0f);
        sun.AddComponent<DirectionalLight>();

        var camera = new GameObject("Camera");
        camera.Transform.Position = new Vector3(0f, 10.5f, -6.5f);
        camera.Transform.LookAt(new Vector3(0f, 0f, 3.6f));
        camera.AddComponent<Camera>();

        KeeperPost.Create(new Vector3(-4.8f, 0, 0), 12f);
        var crateMesh = Primitives.Box(1f);
        CrateAt(crateMesh, new Vector3(-4f, 0.5f, 4f), 15f);
        CrateAt(crateMesh, new Vector3(-5.3f, 0.5f, 4.4f), -10f);
        CrateAt(crateMesh, new Vector3(-2.2f, 0.5f, 6.5f), 40f);

        KeeperPost.Create(new Vector3(4.8f, 0, 0), -18f);
        VisitorAt(new Vector3(3.8f, 0, 5.2f));
    }

    static void CrateAt(Mesh mesh, Vector3 position, float heading)
    {
        var crate = new GameObject("Crate") { Layer = GameLayers.Obstacle };
        crate.Transform.Position = position;
        crate.Transform.EulerAngles = new Vector3(0, heading, 0);
        var renderer = crate.AddComponent<MeshRenderer>();
        renderer.Mesh = mesh;
        renderer.Color = Crate;
        renderer.CastShadows = true;
        crate.AddComponent<BoxCollider>();
    }

    // Stands in for the player character: a keeper on the player layer with its origin at the feet.
    static void VisitorAt(Vector3 position)
    {
        var visitor = new GameObject("Visitor") { Layer = GameLayers.Player };
        visitor.Transform.Position = position;
        KeeperModels.Build(PlayerLook, visitor.Transform);
        var body = visitor.AddComponent<CapsuleCollider>();
        body.Radius = 0.35f;
        body.Height = 1.7f;
        body.Center = new Vector3(0, 0.85f, 0);
    }
}

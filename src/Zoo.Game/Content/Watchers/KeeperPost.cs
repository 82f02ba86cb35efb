using Zoo.Game.Content.Characters;
using Zoo.Game.EnemyDetection;
using Zoo.Game.Scripts;

namespace Zoo.Game.Content;

// A zoo keeper who watches a sector of the ground: the view cone is drawn translucent just above the ground,
// bends around anything on the obstacle layer and reacts to the player character.
public static class KeeperPost
{
    // Just above the ground, so the fan neither flickers against it nor runs under low fences.
    const float ConeHeight = 0.06f;
    // The ranger, in khaki with a safari hat.
    const int KeeperLook = 0;
    static readonly Color Alarm = Color.FromBytes(235, 52, 40);

    public static GameObject Create(Vector3 position, float heading, Transform? parent = null)
    {
        var keeper = new GameObject("Zoo Keeper", parent);
        keeper.Transform.Position = position;
        keeper.Transform.EulerAngles = new Vector3(0, heading, 0);

        KeeperModels.Build(KeeperLook, keeper.Transform);

        var mark = new GameObject("Alert", keeper.Transform);
        mark.Transform.LocalPosition = new Vector3(0, 2.3f, 0);
        mark.AddComponent<MeshRenderer>().Mesh = AlertMark();
        mark.SetActive(false);

        var view = new GameObject("View Cone", keeper.Transform);
        view.Transform.LocalPosition = new Vector3(0, ConeHeight, 0);
        var cone = view.AddComponent<MeshRenderer>();
        cone.DoubleSided = true;
        var watcher = view.AddComponent<Tindle_EnemyDetection>();
        watcher.viewRadius = 9f;
        watcher.viewAngle = 80f;
        watcher.targetMask = 1 << GameLayers.Player;
        watcher.obstacleMask = 1 << GameLayers.Obstacle;
        watcher.meshResolution = 1f;
        watcher.edgeResolveIterations = 4;
        watcher.edgeDstThreshold = 0.5f;
        watcher.viewMeshFilter = cone;

        var alert = view.AddComponent<Tindle_ViewConeAlert>();
        alert.watcher = watcher;
        alert.cone = cone;
        alert.alertMark = mark;
        alert.keeper = keeper.Transform;
        cone.Color = alert.calm;
        return keeper;
    }

    // The "!" over a keeper on alert.
    static Mesh AlertMark()
    {
        var box = Primitives.Box();
        return new ModelBuilder()
            .Add(box, Alarm, new Vector3(0, 0.2f, 0), scale: new Vector3(0.12f, 0.34f, 0.12f))
            .Add(box, Alarm, new Vector3(0, -0.09f, 0), scale: new Vector3(0.12f, 0.12f, 0.12f))
            .Build("Alert");
    }
}

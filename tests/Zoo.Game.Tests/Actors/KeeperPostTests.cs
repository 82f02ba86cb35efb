/*
 * Checks a keeper's view cone against simulated time, reading the results from the cone's mesh and
 * colour, the alert marker and the list of visible targets. Two tests build their yard through
 * Post, which returns a running host with the keeper at the origin and a player out of view. They
 * then run the host and look up the watcher, cone and marker from the keeper through the small
 * helpers. The last test loads the demo yard instead and checks two keepers at once.
 */
using System.Numerics;
using Zoo.Engine;
using Zoo.Engine.Core;
using Zoo.Engine.Physics;
using Zoo.Engine.Rendering;
using Zoo.Game.Content;
using Zoo.Game.EnemyDetection;

namespace Zoo.Game.Tests.Actors;

public class KeeperPostTests
{
    /// <summary>
    /// The lambda fills locals because C# forbids capturing out parameters; they are copied out
    /// once the scene has been built. Anything passed as extra joins that same build, after the
    /// keeper and player exist.
    /// </summary>
    static GameHost Post(out GameObject keeper, out GameObject player, Action? extra = null)
    {
        GameObject k = null!, p = null!;
        var host = ActorHost.Create(() =>
        {
            k = KeeperPost.Create(Vector3.Zero, 0f);
            p = new GameObject("Player") { Layer = 8 };
            // Seen from a keeper at the origin with heading 0 (+Z), this spot is about 13.4 away
            // and 117 degrees off, so a test starts with the keeper calm.
            p.Transform.Position = new Vector3(12, 0, -6);
            var body = p.AddComponent<CapsuleCollider>();
            body.Center = new Vector3(0, 1, 0);
            extra?.Invoke();
        });
        keeper = k;
        player = p;
        return host;
    }

    static Tindle_EnemyDetection Watcher(GameObject keeper) => keeper.GetComponentInChildren<Tindle_EnemyDetection>()!;
    static MeshRenderer Cone(GameObject keeper) => Watcher(keeper).viewMeshFilter;
    static GameObject Mark(GameObject keeper) => keeper.Transform.Find("Alert")!.GameObject;

    [Fact]
    public void The_keeper_reacts_while_the_player_is_in_the_cone_and_calms_down_after()
    {
        using var host = Post(out var keeper, out var player);
        var alert = keeper.GetComponentInChildren<Tindle_ViewConeAlert>()!;
        host.RunSeconds(0.5f);
        Assert.Equal(alert.calm, Cone(keeper).Color);
        Assert.False(Mark(keeper).ActiveSelf);

        player.Transform.Position = new Vector3(2, 0, 5);
        host.RunSeconds(1.5f);
        Assert.Equal(alert.alarmed, Cone(keeper).Color);
        Assert.True(Mark(keeper).ActiveSelf);
        // Heading is measured from +Z towards +X, hence Atan2(x, z): for (2, 5) that is about 21.8
        // degrees, and the keeper must have turned there to within 1 degree.
        Assert.Equal(MathF.Atan2(2, 5) * 180 / MathF.PI, keeper.Transform.EulerAngles.Y, 1f);

        // The keeper now faces about 21.8 degrees, which puts this point some 158 degrees off its
        // heading.
        player.Transform.Position = new Vector3(0, 0, -5);
        host.RunSeconds(0.5f);
        Assert.Equal(alert.calm, Cone(keeper).Color);
        Assert.False(Mark(keeper).ActiveSelf);
    }

    [Fact]
    public void The_cone_lies_just_above_the_ground_and_bends_around_a_crate()
    {
        using var host = Post(out var keeper, out _, () => Walls.Box("Crate", new Vector3(0, 0.5f, 4), Vector3.One, 9));
        host.Step();

        var mesh = Cone(keeper).Mesh!;
        var watcher = Watcher(keeper);
        // An unobstructed fan of 80 steps has 82 vertices, the apex plus 81 ray ends. More than
        // that means extra points were inserted where the view passes the crate's edges.
        Assert.True(mesh.VertexCount > 80 + 2, $"only {mesh.VertexCount} vertices");
        Assert.Contains(mesh.Vertices.ToArray(), v => v.Length() < 4f);
        Assert.InRange(watcher.Transform.Position.Y, 0.01f, 0.1f);
        Assert.True(Cone(keeper).Color.A < 0.5f);
        Assert.True(Cone(keeper).DoubleSided);
    }

    [Fact]
    public void In_the_demo_yard_one_keeper_is_blinded_by_crates_and_the_other_spots_the_visitor()
    {
        using var host = ActorHost.Create(KeeperDemo.Build);
        host.RunSeconds(1f);

        var watchers = host.FindAll<Tindle_EnemyDetection>();
        Assert.Equal(2, watchers.Count);
        // The two keepers are told apart by the order in which FindAll returns them, so changing
        // the build order of the demo yard can swap these expectations.
        Assert.Empty(watchers[0].visibleTargets);
        Assert.Equal("Visitor", Assert.Single(watchers[1].visibleTargets).GameObject.Name);
        Assert.True(watchers[0].viewMeshFilter.Mesh!.VertexCount > 80 + 2);
        Assert.Equal(0, host.ErrorCount);
    }
}

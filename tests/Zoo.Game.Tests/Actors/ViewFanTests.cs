using System.Numerics;
using Zoo.Engine;
using Zoo.Engine.Core;
using Zoo.Engine.Rendering;
using Zoo.Game.EnemyDetection;

namespace Zoo.Game.Tests.Actors;

public class ViewFanTests
{
    const float Radius = 10f;

    static GameHost Watch(out Tindle_EnemyDetection watcher, float viewAngle, float meshResolution, int iterations = 4,
        Walls? walls = null, Vector3 position = default, float yaw = 0f, float threshold = 2f)
    {
        Tindle_EnemyDetection made = null!;
        var host = ActorHost.Create(() =>
        {
            walls?.Build();
            var obj = new GameObject("Keeper");
            obj.Transform.Position = position;
            obj.Transform.EulerAngles = new Vector3(0, yaw, 0);
            made = obj.AddComponent<Tindle_EnemyDetection>();
            made.viewRadius = Radius;
            made.viewAngle = viewAngle;
            made.meshResolution = meshResolution;
            made.edgeResolveIterations = iterations;
            made.edgeDstThreshold = threshold;
            made.obstacleMask = 1 << Walls.WallLayer;
            made.viewMeshFilter = obj.AddComponent<MeshRenderer>();
        });
        host.Step();
        watcher = made;
        return host;
    }

    static Mesh Fan(Tindle_EnemyDetection watcher) => watcher.viewMeshFilter.Mesh!;

    static Vector3 Local(float heading) => Radius * new Vector3(MathF.Sin(heading * MathF.PI / 180), 0, MathF.Cos(heading * MathF.PI / 180));

    static void Near(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"expected {expected}, got {actual}");

    [Theory]
    [InlineData(7f, 0.5f, 4)]
    [InlineData(5f, 0.5f, 2)]
    [InlineData(90f, 1f, 90)]
    [InlineData(90f, 0.1f, 9)]
    public void In_the_open_the_fan_has_one_triangle_per_step_on_the_arc(float viewAngle, float resolution, int steps)
    {
        using var host = Watch(out var watcher, viewAngle, resolution, position: new Vector3(3, 0, -4), yaw: 30f);

        Assert.Equal(steps + 2, Fan(watcher).VertexCount);
        Assert.Equal(steps * 3, Fan(watcher).Triangles.Length);
        var vertices = Fan(watcher).Vertices;
        Assert.Equal(Vector3.Zero, vertices[0]);
        for (var k = 0; k <= steps; k++) Near(Local(-viewAngle / 2 + viewAngle / steps * k), vertices[k + 1]);
        var triangles = Fan(watcher).Triangles;
        for (var k = 0; k < steps; k++) Assert.Equal(new[] { 0, k + 1, k + 2 }, triangles.Slice(k * 3, 3).ToArray());
        foreach (var normal in Fan(watcher).Normals) Near(Vector3.UnitY, normal);
    }

    [Fact]
    public void A_full_circle_starts_and_ends_behind_the_watcher()
    {
        using var host = Watch(out var watcher, 360f, 0.1f, yaw: 90f);

        Assert.Equal(38, Fan(watcher).VertexCount);
        Near(Local(180f), Fan(watcher).Vertices[1]);
        Near(Local(180f), Fan(watcher).Vertices[37]);
    }

    [Fact]
    public void The_view_mesh_is_made_once_and_rebuilt_in_place()
    {
        using var host = Watch(out var watcher, 90f, 1f);
        var mesh = Fan(watcher);

        host.Step(3);

        Assert.Same(mesh, Fan(watcher));
        Assert.Equal("View Mesh", mesh.Name);
    }

    // Rays every 10 degrees from -45 to 45; the wall's near face is 4.75 ahead and its right end decides
    // where, between the rays at 5 and 15 degrees, the view gets past it.
    static Walls WallEndingAt(float rightX, float z = 5f) => new Walls().Add(new Vector3((rightX - 6f) / 2, 0, z), new Vector3(rightX + 6f, 1, 0.5f));

    [Theory]
    [InlineData(4, 2)]
    [InlineData(1, 1)]
    [InlineData(0, 0)]
    public void A_wall_edge_adds_up_to_two_points_between_its_rays(int iterations, int extra)
    {
        using var host = Watch(out var watcher, 90f, 0.1f, iterations, WallEndingAt(0.8f));

        Assert.Equal(9 + 2 + extra, Fan(watcher).VertexCount);
        if (extra < 2) return;
        // The bisection brackets the wall's end: one point on the wall, one on the arc beyond it.
        var onWall = Fan(watcher).Vertices[7];
        var beyond = Fan(watcher).Vertices[8];
        Assert.Equal(4.75f, onWall.Z, 3);
        Assert.InRange(onWall.X, 0.44f, 0.8f);
        Assert.Equal(Radius, beyond.Length(), 3);
        Assert.InRange(MathF.Atan2(beyond.X, beyond.Z) * 180 / MathF.PI, 9.56f, 15f);
    }

    [Fact]
    public void A_bisection_that_never_changes_side_adds_only_the_far_point()
    {
        // The wall ends just past the ray at 5 degrees, so every bisection step misses it.
        using var host = Watch(out var watcher, 90f, 0.1f, 4, WallEndingAt(4.75f * MathF.Tan(5.3f * MathF.PI / 180)));

        Assert.Equal(9 + 2 + 1, Fan(watcher).VertexCount);
        Assert.Equal(Radius, Fan(watcher).Vertices[7].Length(), 3);
    }

    [Fact]
    public void An_edge_point_exactly_at_the_world_origin_counts_as_none()
    {
        // The watcher stands 5 behind the origin; the only bisection ray, straight ahead, hits the wall at (0, 0, 0).
        using var host = Watch(out var watcher, 90f, 0.1f, 1, new Walls().Add(new Vector3(-3, 0, 0.25f), new Vector3(6.6f, 1, 0.5f)),
            position: new Vector3(0, 0, -5));

        Assert.Equal(9 + 2, Fan(watcher).VertexCount);
    }

    [Fact]
    public void A_jump_in_distance_between_two_hits_is_an_edge_too()
    {
        // A near wall on the left, a far one on the right: every ray hits, and the step between them is bisected.
        var walls = new Walls().Add(new Vector3(-3, 0, 3), new Vector3(6.8f, 1, 0.5f)).Add(new Vector3(0, 0, 6.5f), new Vector3(20, 1, 0.5f));
        using var host = Watch(out var watcher, 90f, 0.1f, 4, walls);

        Assert.Equal(9 + 2 + 2, Fan(watcher).VertexCount);
        for (var k = 1; k < Fan(watcher).VertexCount; k++) Assert.True(Fan(watcher).Vertices[k].Length() < Radius - 0.5f, $"vertex {k} reached the arc");
    }

    [Fact]
    public void Bisection_compares_every_ray_with_the_first_one_of_its_side()
    {
        // A wall running almost along the rays, so the hit distance grows fast with the heading: 2.6 at -5
        // degrees, 4.8 at 0, 6.0 at 1.25, 8.2 at 2.5, and past the radius beyond 3.1. Compared with the ray at
        // -5, the step to 2.5 is too far (5.6 > 4) although it is near the ray at 0 (3.4).
        var normal = new Vector3(MathF.Sin(-84f * MathF.PI / 180), 0, MathF.Cos(-84f * MathF.PI / 180));
        var along = new Vector3(normal.Z, 0, -normal.X);
        var walls = new Walls().Add(normal * 0.55f + along * 6f, new Vector3(0.1f, 1f, 14f), 6f);
        using var host = Watch(out var watcher, 10f, 0.1f, 3, walls, threshold: 4f);

        var vertices = Fan(watcher).Vertices;
        Assert.Equal(5, vertices.Length);
        Assert.Equal(6.04f, vertices[2].Length(), 1);
        Assert.Equal(8.19f, vertices[3].Length(), 1);
    }
}

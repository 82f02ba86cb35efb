/*
 * Checks a LineRenderer's point list, its world and local modes, and its registration with the
 * render scene. The object stands at x = 10 so that the two modes give different answers.
 */
using System.Numerics;
using Zoo.Engine.Core;
using Zoo.Engine.Rendering;

namespace Zoo.Engine.Tests.Rendering;

public sealed class LineRendererTests
{
    [Fact]
    public void Points_in_local_space_follow_the_transform_and_a_shorter_set_replaces_a_longer_one()
    {
        LineRenderer line = null!;
        using var host = TestHost.Create(() =>
        {
            var obj = new GameObject("Path");
            obj.Transform.Position = new Vector3(10, 0, 0);
            line = obj.AddComponent<LineRenderer>();
        });
        line.SetPositions([Vector3.Zero, Vector3.UnitZ, 2 * Vector3.UnitZ]);
        line.SetPositions([Vector3.UnitX, Vector3.UnitZ]);
        Assert.Equal(2, line.PositionCount);
        // Points count as world positions by default, so the object's offset is not added.
        Assert.Equal(Vector3.UnitX, line.WorldPosition(0));

        line.WorldSpace = false;
        // In local mode the point's x of 1 is added to the object's 10.
        Assert.Equal(new Vector3(11, 0, 0), line.WorldPosition(0));
        // Index 2 existed in the earlier set of three and must not remain readable.
        Assert.Throws<ArgumentOutOfRangeException>(() => line.GetPosition(2));
        Assert.Same(line, RenderScene.Of(host).Lines[0]);
    }
}

/*
 * Checks the camera maths behind the desktop picture: directions on screen, depth, what the
 * frustum sees and how far the view reaches. Look starts a headless host with one camera and
 * builds a ViewState from it; the tests then project world points through Ndc or question the
 * frustum.
 */
using System.Numerics;
using Zoo.Desktop.Rendering;
using Zoo.Engine;
using Zoo.Engine.Core;
using Zoo.Engine.Platform;
using Zoo.Engine.Rendering;

namespace Zoo.Desktop.Tests;

// The view the desktop draws: a camera looks along its +z with +x to its right, near things in front of far ones.
public sealed class ViewStateTests
{
    /// <summary>
    /// The caller must dispose the returned host. The camera exists only once Start has run the
    /// scene callback, so the view is built after that.
    /// </summary>
    static (GameHost Host, ViewState View) Look(Vector3 position, Vector3 euler, float fov = 60f)
    {
        var host = GameHost.CreateHeadless(new HostOptions { Online = true, EchoLog = false, FirstScene = "View" });
        Camera camera = null!;
        host.RegisterScene("View", () =>
        {
            var obj = new GameObject("Camera");
            obj.Transform.Position = position;
            obj.Transform.EulerAngles = euler;
            camera = obj.AddComponent<Camera>();
            camera.FieldOfView = fov;
        });
        host.Start();
        var view = ViewState.For(camera, RenderScene.Of(host), QualityPreset.Defaults[3], 1280, 720, 0f);
        return (host, view);
    }

    /// <summary>
    /// Divides by W after the transform, giving screen coordinates with the centre at 0.
    /// </summary>
    static Vector3 Ndc(in ViewState view, Vector3 world)
    {
        var clip = Vector4.Transform(new Vector4(world, 1f), view.ViewProjection);
        return new Vector3(clip.X, clip.Y, clip.Z) / clip.W;
    }

    [Fact]
    public void Right_is_right_up_is_up_and_nearer_is_shallower()
    {
        var (host, view) = Look(Vector3.Zero, Vector3.Zero);
        using (host)
        {
            Assert.True(Ndc(view, new Vector3(1, 0, 5)).X > 0.1f, "+x must appear right of centre");
            Assert.True(Ndc(view, new Vector3(0, 1, 5)).Y > 0.1f, "+y must appear above centre");
            Assert.True(Ndc(view, new Vector3(0, 0, 5)).Z < Ndc(view, new Vector3(0, 0, 50)).Z);
            // A point 0.3 ahead lies on the near plane and maps to -1, so visible depth runs from
            // -1 to 1.
            var nearPlane = Ndc(view, new Vector3(0, 0, 0.3f)).Z;
            Assert.Equal(-1f, nearPlane, 3);
        }
    }

    [Fact]
    public void Turning_the_camera_by_a_heading_looks_that_way()
    {
        var (host, view) = Look(new Vector3(0, 2, 0), new Vector3(0, 90, 0));
        using (host)
        {
            var ahead = Ndc(view, new Vector3(10, 2, 0));
            Assert.Equal(0f, ahead.X, 3);
            Assert.InRange(ahead.Z, -1f, 1f);
            Assert.True(Ndc(view, new Vector3(10, 2, -3)).X > 0.1f, "heading 90 looks along +x, so -z is to its right");
        }
    }

    /// <summary>
    /// The rows are a point ahead, one behind, one about 80 degrees to the side (60 across at depth
    /// 10) and one straight ahead but past the draw distance.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 20f, true)]
    [InlineData(0f, 0f, -5f, false)]
    [InlineData(60f, 0f, 10f, false)]
    [InlineData(0f, 0f, 600f, false)]
    public void The_frustum_sees_what_is_in_front(float x, float y, float z, bool seen)
    {
        var (host, view) = Look(Vector3.Zero, Vector3.Zero);
        using (host) Assert.Equal(seen, view.Frustum.Sees(new Vector3(x, y, z), 0.5f));
    }

    [Fact]
    public void Draw_distance_and_fog_follow_the_quality_level()
    {
        var (host, view) = Look(Vector3.Zero, Vector3.Zero);
        using (host)
        {
            // Uses the same camera and scene again, so the quality level alone accounts for the
            // differences.
            var low = ViewState.For(host.FindAll<Camera>()[0], RenderScene.Of(host), QualityPreset.Defaults[0], 1280, 720, 0f);
            Assert.Equal(QualityPreset.Defaults[0].DrawDistance, low.Far);
            Assert.True(low.FogEnd < low.Far, "fog must hide the far plane");
            Assert.True(view.Far > low.Far);
        }
    }
}

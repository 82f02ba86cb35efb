/*
 * Checks that a shake tween and the camera's follow can both act on one transform without spoiling
 * each other. FollowPosition gives the place without the shake, so the shake's offset is the
 * distance from there to the transform.
 */
using System.Numerics;
using Zoo.Engine.Core;
using Zoo.Engine.Kit;
using Zoo.Engine.Tweening;
using static Zoo.Engine.Tests.Kit.KitFixture;

namespace Zoo.Engine.Tests.Kit;

public class CameraShakeTests
{
    [Fact]
    public void Shake_on_the_camera_object_shows_on_top_of_the_follow_and_ends_back_on_it()
    {
        GameObject? target = null;
        ThirdPersonCamera? camera = null;
        using var host = TestHost.Create(() =>
        {
            target = new GameObject("target");
            camera = Camera(target.Transform);
        });
        host.Step();
        var shake = camera!.Transform.ShakePosition(0.5f, 0.5f, 10, 90f, snapping: false, fadeOut: true);
        var widest = 0f;
        // Thirty frames of 1/60 s make up the shake's 0.5 s, so it has to be complete when the
        // loop ends.
        for (var frame = 1; frame <= 30; frame++)
        {
            // The target keeps moving, so the follow must go on under the shake.
            target!.Transform.Position += new Vector3(0, 0, 0.1f);
            host.Step();
            var expectedFollow = target.Transform.Position + new Vector3(0, camera.Height, 0)
                - Vector3.Transform(Vector3.UnitZ, camera.Transform.Rotation) * camera.Distance;
            Assert.True(Vector3.Distance(expectedFollow, camera.FollowPosition) < 1e-3f, $"frame {frame}: follow {camera.FollowPosition}");
            var offset = Vector3.Distance(camera.Transform.Position, camera.FollowPosition);
            Assert.True(offset <= 0.5f + 1e-4f, $"frame {frame}: offset {offset}");
            widest = MathF.Max(widest, offset);
        }
        Assert.True(shake.IsComplete);
        // Without this lower bound, a shake that the follow wiped out on every frame would pass
        // the checks above.
        Assert.True(widest > 0.2f, $"the shake never showed: widest offset {widest}");
        Assert.Equal(camera.FollowPosition, camera.Transform.Position);

        // One more step shows that the finished shake leaves no offset behind.
        host.Step();
        Assert.Equal(camera.FollowPosition, camera.Transform.Position);
    }
}

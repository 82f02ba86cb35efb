/*
 * Hits a cart with camera shake on and then off, and checks whether the ride camera leaves its
 * starting position. The scene is built in the host's creation callback, the setting is applied
 * before the first step, and Hit is called directly, so no collision has to be brought about.
 */
using System.Numerics;
using Zoo.Engine.Core;
using Zoo.Engine.Physics;
using Zoo.Game.Tests.Actors;

namespace Zoo.Game.Tests.Readability;

public sealed class CameraShakeSettingTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_cart_hit_shakes_the_ride_camera_only_while_camera_shake_is_on(bool shake)
    {
        GameObject? camera = null, cart = null;
        Tindle_DesTrigger? hitter = null;
        var start = new Vector3(0, 5, -5);
        using var host = ActorHost.Create(() =>
        {
            var rides = new GameObject("Rides").AddComponent<Tindle_AnimalLevelManger>();
            camera = new GameObject("Camera");
            camera.Transform.Position = start;
            rides.animalcamera = camera;
            var landing = new GameObject("Landing").Transform;
            landing.Position = new Vector3(20, 0, 20);
            hitter = new GameObject("Hitter").AddComponent<Tindle_DesTrigger>();
            hitter.targetpos = landing;
            cart = new GameObject("Cart") { Tag = "Desturctbles" };
            cart.AddComponent<BoxCollider>();
        });
        host.Desktop.CameraShake = shake;
        host.Step();

        hitter!.Hit(cart!.GetComponent<BoxCollider>()!);
        host.Step(3);

        Assert.Equal(shake, camera!.Transform.Position != start);
        // The cart began at the origin, so a changed position proves the hit took effect;
        // otherwise the case with shake off would pass on a hit that did nothing.
        Assert.NotEqual(Vector3.Zero, cart.Transform.Position);
    }
}

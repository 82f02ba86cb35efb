using System.Numerics;
using Zoo.Engine.Core;
using Zoo.Engine.Rendering;
using Zoo.Engine.UI;
using Zoo.Game.Scenes.GamePlay;

namespace Zoo.Game.Tests.Rides;

// The rides on the HUD: a pointer at a placed offer while walking, the ring count and a pointer at the next
// ring while riding a course, the carts left on a cart ride.
public sealed class RideHudTests
{
    static string TextOf(RideRun ride, string name) => ride.Run.Host.Find(name)!.GetComponent<Text>()!.Value;

    static GameObject Pointer(RideRun ride) => ride.Run.Host.Find("RidePointer")!;

    // Where the pointer stands across the top: negative left of the view's centre, positive right.
    static float PointerX(RideRun ride) => Pointer(ride).GetComponent<RectTransform>()!.AnchoredPosition.X;

    [Fact]
    public void A_placed_offer_is_pointed_at_while_walking()
    {
        using var ride = new RideRun(storedCage: 2, openCages: 3);
        ride.Play();
        ride.Run.Seconds(1f);
        Assert.False(Pointer(ride).ActiveSelf, "no offer, no pointer");
        ride.AwaitOffer();
        Assert.True(Pointer(ride).ActiveInHierarchy);
        Assert.Contains("Ride", TextOf(ride, "RidePointerLabel"));
        Assert.Matches(@"Ride \d+ m", TextOf(ride, "RidePointerLabel"));

        // The pointer's side follows the offer's side of the view.
        var camera = RenderScene.Of(ride.Run.Host).ActiveCamera!;
        var view = camera.Transform;
        var side = Vector3.Dot(ride.Offer.Transform.Position - view.Position, view.Right);
        Assert.Equal(MathF.Sign(side), MathF.Sign(PointerX(ride)));

        // Where the offer is in view, the pointer stands where the renderer's projection puts it.
        var inView = Vector3.Transform(ride.Offer.Transform.Position, camera.ViewMatrix);
        var aspect = ride.Run.Host.Screen.Width / (float)ride.Run.Host.Screen.Height;
        var ndc = inView.X / (inView.Z * MathF.Tan(camera.FieldOfView * MathF.PI / 360f) * aspect);
        // The HUD's canvas is laid out in the room left beside the banner's band, at its own scale.
        var room = ride.Run.Host.Find("RideHud")!.GetComponent<RectTransform>()!.ScreenRect;
        var scale = MathF.Min(room.Width / 1280f, room.Height / 720f);
        var reach = room.Width * 0.5f / scale - 90f;
        var expected = Math.Clamp((ndc * 640f + 640f - room.Center.X) / scale, -reach, reach);
        Assert.InRange(PointerX(ride), expected - 5f, expected + 5f);

        // The distance shown (texts made ahead with the HUD) is the one from the view to the offer, in metres.
        var label = TextOf(ride, "RidePointerLabel");
        var shown = int.Parse(System.Text.RegularExpressions.Regex.Match(label, @"^(< )?Ride (\d+) m( >)?$").Groups[2].Value);
        var to = ride.Offer.Transform.Position - view.Position;
        Assert.InRange(shown, MathF.Round(new Vector2(to.X, to.Z).Length()) - 1, MathF.Round(new Vector2(to.X, to.Z).Length()) + 1);
    }

    [Fact]
    public void A_course_ride_counts_its_rings_and_points_at_the_next()
    {
        using var ride = new RideRun(storedCage: 2, openCages: 3);
        ride.Play();
        ride.AwaitOffer();
        ride.Ride("CourseBtn");
        ride.Run.Host.Step();
        var rings = ride.Rides.animalLevel[ride.Rides.selectedLevel].Transform.GetChild(1).GameObject.GetComponent<RideCourse>()!.rings;
        Assert.Equal($"Ring 1 / {rings.Length}", TextOf(ride, "RideCount"));
        Assert.StartsWith("Next ring", TextOf(ride, "RidePointerLabel").TrimStart('<', ' '));
        Assert.False(ride.Run.Host.Find("CarriedPlate")!.ActiveSelf, "no food in hand on a ride");

        ride.RideTo(rings[0].Transform.Position);
        ride.Run.Host.Step();
        Assert.Equal($"Ring 2 / {rings.Length}", TextOf(ride, "RideCount"));

        ride.Rides.ResetPlayer();
        ride.Run.Host.Step();
        Assert.False(ride.Run.Host.Find("RideCountPlate")!.ActiveSelf);
    }

    [Fact]
    public void A_cart_ride_counts_the_carts_still_standing()
    {
        using var ride = new RideRun(storedCage: 2, openCages: 3);
        ride.Play();
        ride.AwaitOffer();
        ride.Ride("CartsBtn");
        ride.Run.Host.Step();
        var carts = ride.Rides.destroyCart!.Transform;
        Assert.Equal($"Carts to knock: {carts.ChildCount}", TextOf(ride, "RideCount"));
        ride.Run.Host.Step();
        Assert.Matches(@"Cart \d+ m", TextOf(ride, "RidePointerLabel"));
        carts.GetChild(0).Position += new Vector3(5, 3, 0);
        ride.Run.Host.Step(2);
        Assert.Equal($"Carts to knock: {carts.ChildCount - 1}", TextOf(ride, "RideCount"));
    }
}

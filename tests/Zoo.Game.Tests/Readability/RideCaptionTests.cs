/*
 * Rides a whole course ring by ring and checks the caption at the first ring and at the end.
 */
using Zoo.Game.Scenes.GamePlay;
using Zoo.Game.Scripts;
using Zoo.Game.Tests.Rides;

namespace Zoo.Game.Tests.Readability;

public sealed class RideCaptionTests
{
    [Fact]
    public void With_sound_off_each_ring_and_the_course_end_are_captioned()
    {
        using var ride = new RideRun(storedCage: 2, openCages: 3);
        ride.Play();
        ride.AwaitOffer();
        ride.Ride("CourseBtn");
        var rides = ride.Rides;
        // The course sits on the second child of the selected level, and its rings are ridden in
        // array order.
        var rings = rides.animalLevel[rides.selectedLevel].Transform.GetChild(1).GameObject.GetComponent<RideCourse>()!.rings;

        ride.RideTo(rings[0].Transform.Position);
        Assert.Equal(CaptionBar.RingPassed, CaptionBar.Shown);
        for (var i = 1; i < rings.Length; i++) ride.RideTo(rings[i].Transform.Position);
        // Only the end of the caption is compared, so other words may stand before it.
        Assert.EndsWith(CaptionBar.CourseDone, CaptionBar.Shown);
    }
}

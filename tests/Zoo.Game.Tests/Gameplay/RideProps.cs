using Zoo.Engine.Core;

namespace Zoo.Game.Tests.Gameplay;

static class RideProps
{
    // Both rides' pieces standing in the zoo at once: the carts to knock over beside the standing ones, and
    // every course with every ring.
    public static void ShowAll()
    {
        var rides = Tindle_AnimalLevelManger.Instance!;
        rides.destroyCart!.SetActive(true);
        foreach (var course in rides.animalLevel)
        {
            course.SetActive(true);
            for (var i = 0; i < course.Transform.ChildCount; i++) course.Transform.GetChild(i).GameObject.SetActive(true);
            var rings = course.Transform.GetChild(1);
            for (var i = 0; i < rings.ChildCount; i++) rings.GetChild(i).GameObject.SetActive(true);
        }
        rides.CheckpointTrigger!.SetActive(true);
    }

}

using Zoo.Game.Content.Animals;
using Zoo.Game.Content.Props;

namespace Zoo.Game.Scenes.Splash;

// The zoo gate on a sunny meadow, with a few of its animals waiting to be fed, seen from a low camera.
static class SplashBackdrop
{
    public static void Build()
    {
        MeadowBackdrop.Lay("SplashCamera", 2.2f, 4f);

        Landmarks.EntranceArch().Transform.Position = new Vector3(0, 0, 16f);
        MeadowBackdrop.Place(AnimalModels.Build(AnimalType.Giraffe), new Vector3(-8.5f, 0, 4f), 140f);
        MeadowBackdrop.Place(AnimalModels.Build(AnimalType.Lion), new Vector3(-5.2f, 0, -2.5f), 215f);
        MeadowBackdrop.Place(AnimalModels.Build(AnimalType.Elephant), new Vector3(9f, 0, 5f), 220f);
        MeadowBackdrop.Place(AnimalModels.Build(AnimalType.Zebra), new Vector3(5.4f, 0, -2f), 150f);

        MeadowBackdrop.Greenery(9f, 10f, 14f);
    }
}

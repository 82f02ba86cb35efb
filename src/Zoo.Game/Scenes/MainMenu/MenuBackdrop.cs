/*
 * Sets up the 3D side of the menu. Build lays the meadow with its arch, four animals and greenery,
 * while Stage makes the podium with a turntable of keepers and returns it hidden. Stage also fills
 * the list it is given, which the scene then uses to cut the price table to length.
 */
using Zoo.Game.AdEssentials.Ads;
using Zoo.Game.Content.Animals;
using Zoo.Game.Content.Characters;
using Zoo.Game.Content.Modeling;
using Zoo.Game.Content.Props;

namespace Zoo.Game.Scenes.MainMenu;

// The zoo gate on a meadow behind the menu, and the turning stage where the keepers wait to be chosen.
static class MenuBackdrop
{
    public const float StageTurnSpeed = 35f;

    public static void Build()
    {
        MeadowBackdrop.Lay("MenuCamera", 2.1f, 8f);

        Landmarks.EntranceArch().Transform.Position = new Vector3(0, 0, 12f);
        MeadowBackdrop.Place(AnimalModels.Build(AnimalType.Giraffe), new Vector3(-9f, 0, 6f), 150f);
        MeadowBackdrop.Place(AnimalModels.Build(AnimalType.Elephant), new Vector3(9.5f, 0, 7f), 215f);
        MeadowBackdrop.Place(AnimalModels.Build(AnimalType.Zebra), new Vector3(-5.5f, 0, 1f), 120f);
        MeadowBackdrop.Place(AnimalModels.Build(AnimalType.Lion), new Vector3(5.8f, 0, 0.5f), 230f);

        MeadowBackdrop.Greenery(8f, 9f, 11f);
    }

    // Hidden until the character panel shows it; one keeper per character, each facing the camera.
    public static GameObject Stage(List<GameObject> keepers)
    {
        var stage = new GameObject("gunsModel");
        stage.Transform.Position = new Vector3(0, 0, -5.1f);
        var rim = new GameObject("PodiumRim", stage.Transform).AddComponent<MeshRenderer>();
        // The rim is 0.16 high and centred at 0.08, so it rests on the ground. The gold top is 0.2
        // high, rising 0.04 above it, and 0.15 narrower in radius, which leaves a red ring
        // showing.
        rim.Mesh = Primitives.Cylinder(1.25f, 0.16f, 32);
        rim.Color = ModelColors.Red;
        rim.Transform.LocalPosition = new Vector3(0, 0.08f, 0);
        var top = new GameObject("Podium", stage.Transform).AddComponent<MeshRenderer>();
        top.Mesh = Primitives.Cylinder(1.1f, 0.2f, 32);
        top.Color = ModelColors.Gold;
        top.Transform.LocalPosition = new Vector3(0, 0.1f, 0);

        var turntable = new GameObject("Turntable", stage.Transform);
        // This height equals the top of the podium, so the keepers stand on it.
        turntable.Transform.LocalPosition = new Vector3(0, 0.2f, 0);
        turntable.AddComponent<Rotate>().Y = StageTurnSpeed;
        // The keepers are added in KeeperModels order, so on an empty list the position is the
        // character's index. Prices are sliced by the same count, so a new keeper needs a price as
        // well.
        for (var i = 0; i < KeeperModels.Count; i++)
        {
            var keeper = KeeperModels.Build(i, turntable.Transform);
            keeper.Transform.LocalEulerAngles = new Vector3(0, 180f, 0);
            // Each keeper is off in its own right; showing the stage reveals only the podium until
            // one is switched on.
            keeper.SetActive(false);
            keepers.Add(keeper);
        }
        stage.SetActive(false);
        return stage;
    }
}

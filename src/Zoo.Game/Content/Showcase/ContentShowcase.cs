/*
 * Builds scenes for viewing the game's models outside play. Register ties a scene name to each
 * ShowcaseSet member, and opening such a scene runs Build, which lays down sky and sun and then
 * hands over to the method for that set. Those methods place models and finish with CameraAt; all
 * but Zoo first put down their own Floor. Objects are created without being returned, so they
 * belong to whichever scene is open at the time.
 */
using Zoo.Game.Content.Animals;
using Zoo.Game.Content.Characters;
using Zoo.Game.Content.Foods;
using Zoo.Game.Content.Layout;
using Zoo.Game.Content.Props;

namespace Zoo.Game.Content.Showcase;

// Look-check scenes: the content lined up in front of a camera. Not part of the game; a tool registers them
// with Register and opens one by name ("Showcase" + set).
public static class ContentShowcase
{
    public static void Register(GameHost host)
    {
        // Each pass captures its own set, and nothing is built until the scene is opened. A new
        // enum member is registered here by itself, but shows the zoo until Build gets a case for
        // it.
        foreach (var set in Enum.GetValues<ShowcaseSet>()) host.RegisterScene("Showcase" + set, () => Build(set));
    }

    public static void Build(ShowcaseSet set)
    {
        RenderSettings.Sky = SkyGradient.Daylight;
        var sun = new GameObject("Sun");
        sun.Transform.EulerAngles = new Vector3(50f, 30f, 0);
        sun.AddComponent<DirectionalLight>();
        switch (set)
        {
            case ShowcaseSet.Animals: Animals(); break;
            case ShowcaseSet.People: People(); break;
            case ShowcaseSet.Foods: Foods(); break;
            case ShowcaseSet.Props: PropsRow(); break;
            // Takes ShowcaseSet.Zoo and any value without a case above.
            default: Zoo(); break;
        }
    }

    // Two rows by height, the small animals in front.
    static void Animals()
    {
        Floor(80f);
        // Sorted by the top of the bounds, so the first eight, which go to row 0, are the lowest
        // animals.
        var order = AnimalModels.All.OrderBy(a => AnimalModels.Bounds(a).Max.Y).ToArray();
        // The running width of each row, used first as the next free x and later to centre the
        // row.
        var x = new[] { 0f, 0f };
        var placed = new List<(GameObject Animal, int Row)>();
        for (var i = 0; i < order.Length; i++)
        {
            var row = i < 8 ? 0 : 1;
            var (min, max) = AnimalModels.Bounds(order[i]);
            // The larger horizontal side counts, because the animals stand turned at an angle. An
            // animal 2 m long and 1 m wide gets 2 * 0.8 + 0.4 = 2 m.
            var width = MathF.Max(max.Z - min.Z, max.X - min.X) * 0.8f + 0.4f;
            var animal = AnimalModels.Build(order[i]);
            animal.Transform.Position = new Vector3(x[row] + width * 0.5f, 0, row * 5f);
            animal.Transform.EulerAngles = new Vector3(0, 240f, 0);
            placed.Add((animal, row));
            x[row] += width;
        }
        // Centring needs a second pass, since a row's full width is known only once its last
        // animal is placed. A row 12 m wide moves 6 m to the left.
        foreach (var (animal, row) in placed) animal.Transform.Position -= new Vector3(x[row] * 0.5f, 0, 0);
        CameraAt(new Vector3(0, 4.5f, -11f), new Vector3(0, 1.3f, 2.5f), 62f);
    }

    static void People()
    {
        Floor(30f);
        for (var i = 0; i < KeeperModels.Count; i++)
        {
            var keeper = KeeperModels.Build(i);
            // Centres the line on x = 0: four keepers would stand at -1.65, -0.55, 0.55 and 1.65.
            keeper.Transform.Position = new Vector3((i - (KeeperModels.Count - 1) * 0.5f) * 1.1f, 0, 0);
            keeper.Transform.EulerAngles = new Vector3(0, 200f, 0);
            // The keeper's index doubles as the stall number, so the order of the Stall values
            // decides who holds which food.
            FoodModels.Build((Scripts.Stall)i, KeeperModels.Hand(keeper));
        }
        var baby = BabyModel.Build();
        baby.Transform.Position = new Vector3(3.4f, 0, -0.4f);
        baby.Transform.EulerAngles = new Vector3(0, 200f, 0);
        CameraAt(new Vector3(0, 1.6f, -4.6f), new Vector3(0, 0.95f, 0), 55f);
    }

    static void Foods()
    {
        Floor(10f);
        var foods = FoodModels.All;
        for (var i = 0; i < foods.Count; i++)
        {
            var food = FoodModels.Build(foods[i]);
            // Four foods to a shelf, the next shelf 0.4 higher. Food 5 is in column 1 of the
            // second shelf, at x = -0.21 and y = 0.65.
            food.Transform.Position = new Vector3((i % 4 - 1.5f) * 0.42f, 0.25f + (i / 4) * 0.4f, 0);
            food.Transform.EulerAngles = new Vector3(0, 210f, 0);
        }
        var coin = RideProps.Coin();
        coin.Transform.Position = new Vector3(1.1f, 0.1f, 0.2f);
        coin.Transform.EulerAngles = new Vector3(0, 200f, 0);
        CameraAt(new Vector3(0, 0.9f, -1.7f), new Vector3(0.1f, 0.42f, 0), 50f);
    }

    static void PropsRow()
    {
        Floor(80f);
        var cage = CageModel.Build(AnimalType.Lion);
        cage.Root.Transform.Position = new Vector3(-8f, 0, 8f);
        cage.Root.Transform.EulerAngles = new Vector3(0, 200f, 0);
        cage.Door.GetComponent<CageDoor>()!.OpenAngle = -60f;
        // Turned to the same angle as OpenAngle, so the door is posed open without waiting for its
        // script to move it.
        cage.Door.Transform.LocalEulerAngles = new Vector3(0, -60f, 0);
        var stall = StallModel.Build(Scripts.Stall.Banana);
        stall.Transform.Position = new Vector3(1f, 0, 4f);
        stall.Transform.EulerAngles = new Vector3(0, 190f, 0);
        Row(new GameObject[]
        {
            Nature.Tree(TreeKind.Round), Nature.Tree(TreeKind.Pine), Nature.Tree(TreeKind.Palm), Nature.Bush(0), Nature.Bush(1),
            Nature.Rock(1), Furniture.Bench(), Furniture.LampPost(), Furniture.FenceSpan(), RideProps.Cart(), RideProps.CheckpointRing(),
        }, z: 9f, spacing: 2.8f, x0: 5f);
        var arch = Landmarks.EntranceArch();
        arch.Transform.Position = new Vector3(10f, 0, 18f);
        arch.Transform.EulerAngles = new Vector3(0, 180f, 0);
        var pond = Nature.Pond();
        pond.Transform.Position = new Vector3(6f, 0, 0f);
        CameraAt(new Vector3(2f, 7f, -11f), new Vector3(4f, 1.5f, 8f), 65f);
    }

    static void Zoo()
    {
        // Build has already added a sun, so the layout is told to leave out its own; two would
        // light the zoo twice.
        ZooLayout.Build(new ZooLayoutOptions { Sun = false });
        CameraAt(new Vector3(0, 38f, -58f), new Vector3(0, 0, -4f), 60f);
    }

    static void Row(GameObject[] props, float z, float spacing, float x0)
    {
        for (var i = 0; i < props.Length; i++)
        {
            // Eleven props with x0 = 5 and spacing 2.8 run from x = -10.4 to x = 17.6.
            props[i].Transform.Position = new Vector3(x0 + (i - props.Length * 0.5f) * spacing, 0, z);
            props[i].Transform.EulerAngles = new Vector3(0, 180f, 0);
        }
    }

    static void Floor(float size)
    {
        var ground = new GameObject("Floor");
        ground.AddComponent<MeshRenderer>().Mesh = Primitives.Plane(size, size, 8);
        ground.GetComponent<MeshRenderer>()!.Color = Modeling.ModelColors.Grass;
        var box = ground.AddComponent<Zoo.Engine.Physics.BoxCollider>();
        // One metre thick and centred half a metre down, the box has its top at y = 0, where the
        // models are placed, so the cart's rigid body has ground to rest on.
        box.Center = new Vector3(0, -0.5f, 0);
        box.Size = new Vector3(size, 1f, size);
    }

    static void CameraAt(Vector3 position, Vector3 target, float fieldOfView)
    {
        var go = new GameObject("ShowcaseCamera");
        go.Transform.Position = position;
        // Position and target must differ, as a zero vector gives no direction to look in.
        go.Transform.Rotation = Euler.LookRotation(target - position);
        go.AddComponent<Camera>().FieldOfView = fieldOfView;
    }
}

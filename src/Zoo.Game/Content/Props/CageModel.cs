/*
 * Builds a cage as a tree of objects: markers, a barred shell with wall colliders, a swinging
 * door, two cameras and, when an animal is given, its model and sign. Build creates the pieces in
 * order and returns them in a CageParts for the caller to wire up. The shell and door shapes come
 * from SculptCage and SculptDoor through the mesh cache, while the colliders are set separately in
 * Walls and DoorObject. Both sides work from the same size constants, in metres with the floor's
 * centre as origin, so a size changed there moves what is seen and what is solid together.
 */
using Zoo.Engine.Kit;
using Zoo.Game.Content.Animals;
using Zoo.Game.Content.Modeling;
using Zoo.Game.Content.Pictures;
using static Zoo.Game.Content.Modeling.ModelColors;

namespace Zoo.Game.Content.Props;

// A 9 x 8 m cage with 5 m bars, big enough for the giraffe, its door in the middle of the front (+z) side. The
// roof is an open lattice so the third-person camera still sees in, and the bars fade when they come between it and
// the keeper.
public static class CageModel
{
    public const float Width = 9f;
    public const float Depth = 8f;
    public const float Height = 5.2f;
    public const float DoorWidth = 1.8f;
    public const float DoorHeight = 2.6f;
    /// <summary>
    /// Top of the floor slab; the bars, the animal and the eating place are all measured up from
    /// it.
    /// </summary>
    const float FloorTop = 0.2f;
    /// <summary>
    /// The spacing aimed for; Bars stretches or shrinks it a little so that a run divides evenly.
    /// </summary>
    const float BarGap = 0.75f;
    const float AnimalZ = 0.2f;

    public static float Front => Depth * 0.5f;

    static readonly Color BarColor = Teal;
    static readonly Color Frame = Color.FromBytes(0x2E, 0x8C, 0x84);

    /// <summary>
    /// A null animal gives an empty cage: no model, no sign, and a height of 1.5 m assumed for the
    /// close camera. A given name wins over the one made from the animal.
    /// </summary>
    public static CageParts Build(AnimalType? animal, Transform? parent = null, string? name = null)
    {
        var root = new GameObject(name ?? (animal is { } a ? "Cage" + a : "Cage"), parent);
        // Markers is created before root's other children, and Arrival is its first child, which
        // is the order CageParts promises.
        var markers = new GameObject("Markers", root.Transform);
        var arrival = new GameObject("Arrival", markers.Transform);
        // Stands 1.8 m outside the front, at z = 5.8, turned to face the cage. The 2.4 m trigger
        // then reaches from z = 4.6 to 7.0, clear of the front wall.
        arrival.Transform.LocalPosition = new Vector3(0, 0, Front + 1.8f);
        arrival.Transform.LocalEulerAngles = new Vector3(0, 180, 0);
        PropMesh.Trigger(arrival, new(0, 1f, 0), new(2.4f, 2f, 2.4f));
        var eating = new GameObject("EatingPos", root.Transform).Transform;
        eating.LocalPosition = new Vector3(0, FloorTop + 0.3f, 1.6f);

        // One cache key serves cages of every animal, so SculptCage must not depend on which
        // animal is inside.
        var shell = PropMesh.Create("CageShell", PropMesh.Cached("Cage", SculptCage), root.Transform, shadow: false);
        Walls(shell);
        shell.AddComponent<SeeThrough>();
        var door = DoorObject(root.Transform);

        var cageCamera = CameraAt(root.Transform, "CageCamera", new(3.5f, 4.4f, Front + 6.5f), new(0, 1.2f, 1.2f));
        // The look at the animal comes from above the door, higher for taller animals, so the door never hides it.
        var height = animal is { } tall ? AnimalModels.Bounds(tall).Max.Y : 1.5f;
        // The camera stays at 3.4 m for animals up to 1.8 m tall and then rises with them: a 4 m
        // animal puts it at 5.6 m. It aims at half the animal's height above the floor.
        var animalCamera = CameraAt(root.Transform, "AnimalCageCamera", new(3.2f, MathF.Max(3.4f, height + 1.6f), Front + 2.6f),
            new(0, FloorTop + height * 0.5f, AnimalZ), 42f);

        var spot = new GameObject("AnimalSpot", root.Transform).Transform;
        spot.LocalPosition = new Vector3(0, FloorTop, AnimalZ);
        var model = animal is { } kind ? AnimalModels.Build(kind, spot) : null;
        if (animal is { } shown) Sign(root.Transform, shown);
        return new CageParts(root, markers, arrival, eating, spot, door, cageCamera, animalCamera) { Animal = model };
    }

    static void Walls(GameObject shell)
    {
        var halfW = Width * 0.5f;
        var halfD = Depth * 0.5f;
        // Width of wall on each side of the doorway: (9 - 1.8) / 2 = 3.6. The left piece is
        // centred at -4.5 + 1.8 = -2.7, so it ends at -0.9, just where the door begins. The
        // doorway itself is closed by the door's own collider.
        var side = (Width - DoorWidth) * 0.5f;
        PropMesh.Solid(new GameObject("WallBack", shell.Transform), new(0, Height * 0.5f, -halfD), new(Width, Height, 0.3f));
        PropMesh.Solid(new GameObject("WallLeft", shell.Transform), new(-halfW, Height * 0.5f, 0), new(0.3f, Height, Depth));
        PropMesh.Solid(new GameObject("WallRight", shell.Transform), new(halfW, Height * 0.5f, 0), new(0.3f, Height, Depth));
        PropMesh.Solid(new GameObject("WallFrontL", shell.Transform), new(-halfW + side * 0.5f, Height * 0.5f, halfD), new(side, Height, 0.3f));
        PropMesh.Solid(new GameObject("WallFrontR", shell.Transform), new(halfW - side * 0.5f, Height * 0.5f, halfD), new(side, Height, 0.3f));
    }

    // The hinge sits at the door's left post; the door swings about it.
    static GameObject DoorObject(Transform root)
    {
        var hinge = PropMesh.Create("Door", PropMesh.Cached("CageDoor", SculptDoor), root, shadow: false);
        // The door mesh starts at x = 0 and grows to the right, so placing its origin at -0.9
        // fills the opening to 0.9. The collider hangs on the same object and is offset by half a
        // door width to match, so it swings with the mesh.
        hinge.Transform.LocalPosition = new Vector3(-DoorWidth * 0.5f, 0, Front);
        hinge.AddComponent<CageDoor>();
        PropMesh.Solid(hinge, new(DoorWidth * 0.5f, DoorHeight * 0.5f, 0), new(DoorWidth, DoorHeight, 0.2f));
        hinge.AddComponent<SeeThrough>();
        return hinge;
    }

    // The animal's face on the board over the door, standing a little proud of it so it can turn to the viewer.
    static void Sign(Transform root, AnimalType animal)
    {
        var sign = new GameObject("Sign", root);
        sign.Transform.LocalPosition = new Vector3(0, Height + 0.5f, Front + 0.5f);
        var board = sign.AddComponent<Billboard>();
        board.Picture = ContentPictures.Animal(animal);
        board.Size = new Vector2(0.95f, 0f);
        board.Upright = true;
    }

    /// <summary>
    /// Both points are in the cage's own space, so the view follows the cage when it is moved or
    /// turned. They must differ, as their difference gives the viewing direction.
    /// </summary>
    static GameObject CameraAt(Transform root, string name, Vector3 position, Vector3 lookAt, float fieldOfView = 55f)
    {
        var go = new GameObject(name, root);
        go.Transform.LocalPosition = position;
        go.Transform.LocalRotation = Zoo.Engine.Core.Euler.LookRotation(lookAt - position);
        var camera = go.AddComponent<Camera>();
        camera.Depth = 5f;
        camera.FieldOfView = fieldOfView;
        // Cage cameras start switched off; whoever wants the view has to activate the returned
        // object.
        go.SetActive(false);
        return go;
    }

    static Sculpt SculptCage()
    {
        var s = new Sculpt();
        float halfW = Width * 0.5f, halfD = Depth * 0.5f;
        // Flat layers are each raised slightly above the one below, so the upper one shows: the
        // floor covering tops out at 0.22 over the slab's 0.2, and the paler water sits 0.02 above
        // the darker disc.
        s.Box(StoneLight, new(0, FloorTop * 0.5f, 0), new(Width + 0.4f, FloorTop, Depth + 0.4f))
            .Box(Color.FromBytes(0xD8, 0xB8, 0x7A), new(0, FloorTop + 0.005f, 0), new(Width - 0.4f, 0.03f, Depth - 0.4f))
            .Ball(GrassDark, new(2.6f, FloorTop, -2.6f), new(2.2f, 0.5f, 1.6f))
            .Add(Shapes.SmallBall, Stone, new(-3.0f, FloorTop + 0.3f, -2.8f), new(1.6f, 1.0f, 1.2f), new(0, 30, 0))
            .Disc(WaterDeep, new(-2.9f, FloorTop + 0.04f, 2.4f), 1.5f, 0.1f)
            .Disc(Water, new(-2.9f, FloorTop + 0.06f, 2.4f), 1.2f, 0.1f);
        var barHeight = Height - FloorTop;
        // Back and sides.
        Bars(s, new(-halfW, 0, -halfD), new(halfW, 0, -halfD), barHeight);
        Bars(s, new(-halfW, 0, -halfD), new(-halfW, 0, halfD), barHeight);
        Bars(s, new(halfW, 0, -halfD), new(halfW, 0, halfD), barHeight);
        // Front, leaving the door opening, with short bars over it.
        Bars(s, new(-halfW, 0, halfD), new(-DoorWidth * 0.5f, 0, halfD), barHeight);
        Bars(s, new(DoorWidth * 0.5f, 0, halfD), new(halfW, 0, halfD), barHeight);
        // Posts over the door stand at x = -0.15 and 0.6; the next step, 1.35, is past the
        // opening.
        for (var x = -DoorWidth * 0.5f + BarGap; x < DoorWidth * 0.5f - 0.1f; x += BarGap)
            s.Post(BarColor, new(x, (DoorHeight + Height) * 0.5f, halfD), 0.08f, Height - DoorHeight);
        s.Box(Frame, new(0, DoorHeight + 0.08f, halfD), new(DoorWidth + 0.2f, 0.16f, 0.2f));
        foreach (var x in (ReadOnlySpan<float>)[-1f, 1f])
            s.Box(Frame, new(x * (DoorWidth * 0.5f + 0.06f), DoorHeight * 0.5f + FloorTop * 0.5f, halfD), new(0.16f, DoorHeight, 0.2f));
        // Rails, corner pillars with caps, and the roof lattice.
        foreach (var y in (ReadOnlySpan<float>)[FloorTop + 0.25f, Height])
        {
            s.Box(Frame, new(0, y, -halfD), new(Width, 0.16f, 0.16f)).Box(Frame, new(-halfW, y, 0), new(0.16f, 0.16f, Depth))
                .Box(Frame, new(halfW, y, 0), new(0.16f, 0.16f, Depth));
            // The front rails come in two pieces of 3.6 m, centred at 2.7 either side, so the low
            // one leaves the doorway free. Only the top one is joined across it, just below.
            foreach (var x in (ReadOnlySpan<float>)[-1f, 1f])
                s.Box(Frame, new(x * (halfW + DoorWidth * 0.5f) * 0.5f, y, halfD), new(halfW - DoorWidth * 0.5f, 0.16f, 0.16f));
        }
        s.Box(Frame, new(0, Height, halfD), new(DoorWidth, 0.16f, 0.16f));
        // Three beams run front to back and two run across. They are shifted 0.02 up and 0.02 down
        // so their equal faces do not share a plane and flicker where they cross.
        for (var i = 1; i < 4; i++) s.Box(Frame, new(-halfW + i * Width / 4f, Height + 0.02f, 0), new(0.14f, 0.14f, Depth));
        for (var i = 1; i < 3; i++) s.Box(Frame, new(0, Height - 0.02f, -halfD + i * Depth / 3f), new(Width, 0.14f, 0.14f));
        foreach (var x in (ReadOnlySpan<float>)[-1f, 1f])
        {
            foreach (var z in (ReadOnlySpan<float>)[-1f, 1f])
            {
                // The pillars fill the corners, where Bars places no post.
                s.Box(Wood, new(x * halfW, Height * 0.5f, z * halfD), new(0.36f, Height + 0.2f, 0.36f))
                    .Ball(Orange, new(x * halfW, Height + 0.3f, z * halfD), new(0.5f));
            }
        }

        // The yellow panel is smaller but thicker than the orange one, so it stands proud and the
        // orange shows as a border.
        s.Box(Yellow, new(0, Height + 0.45f, halfD), new(2.8f, 0.7f, 0.14f))
            .Box(Orange, new(0, Height + 0.45f, halfD), new(3.0f, 0.85f, 0.1f));
        return s;
    }

    /// <summary>
    /// Places posts between two ground points, leaving out both ends, where a pillar or door frame
    /// stands. The 9 m back rounds to 12 gaps and gets 11 posts; an 8 m side gives 10.67, so 11
    /// gaps of about 0.73 m and 10 posts. A run too short for two gaps gets none.
    /// </summary>
    static void Bars(Sculpt s, Vector3 from, Vector3 to, float height)
    {
        var length = Vector3.Distance(from, to);
        var count = Math.Max(1, (int)MathF.Round(length / BarGap));
        for (var i = 1; i < count; i++)
        {
            var at = Vector3.Lerp(from, to, i / (float)count);
            s.Post(BarColor, at + new Vector3(0, FloorTop + height * 0.5f, 0), 0.08f, height);
        }
    }

    /// <summary>
    /// Shaped with the hinge edge at x = 0, which DoorObject relies on for the swing; centring it
    /// would make the door spin about its middle. The handle sits near x = w, the edge that opens.
    /// </summary>
    static Sculpt SculptDoor()
    {
        var s = new Sculpt();
        const float w = DoorWidth;
        s.Box(Orange, new(w * 0.5f, FloorTop + 0.1f, 0), new(w, 0.14f, 0.12f))
            .Box(Orange, new(w * 0.5f, DoorHeight - 0.1f, 0), new(w, 0.14f, 0.12f))
            .Box(Orange, new(0.06f, DoorHeight * 0.5f + 0.1f, 0), new(0.12f, DoorHeight - 0.2f, 0.12f))
            .Box(Orange, new(w - 0.06f, DoorHeight * 0.5f + 0.1f, 0), new(0.12f, DoorHeight - 0.2f, 0.12f))
            .Box(Orange, new(w * 0.5f, DoorHeight * 0.5f + 0.1f, 0), new(w, 0.1f, 0.1f), new(0, 0, 52));
        for (var i = 1; i < 4; i++)
            s.Post(BarColor, new(i * w / 4f, DoorHeight * 0.5f + 0.1f, 0), 0.07f, DoorHeight - 0.3f);
        s.Ball(Gold, new(w - 0.25f, 1.2f, 0.1f), new(0.14f, 0.2f, 0.1f));
        return s;
    }
}

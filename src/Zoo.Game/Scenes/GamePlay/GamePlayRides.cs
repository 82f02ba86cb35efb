using Zoo.Engine.Kit;
using Zoo.Engine.Physics;
using Zoo.Game.Content.Animals;
using Zoo.Game.Content.Layout;
using Zoo.Game.Content.Pictures;
using Zoo.Game.Scripts;

namespace Zoo.Game.Scenes.GamePlay;

// The animal rides in the zoo: the ride manager with its rig, the two courses over the checkpoint rings, the
// carts, the floating ride offer, and the decorative animals settling into their moods.
static class GamePlayRides
{
    // How far the offer's picture floats above the walk, and how close the keeper must come to it.
    const float OfferHeight = 2.6f;
    const float OfferReach = 1.4f;

    public static Tindle_AnimalLevelManger Build(ZooLayoutResult zoo, Tindle_GameplayManager manager)
    {
        var rides = new GameObject("AnimalLevelManger").AddComponent<Tindle_AnimalLevelManger>();
        var playerCamera = manager.essentials.Playercamera!;
        // The keeper's camera follows the rig for a ride and comes back under the player root afterwards.
        rides.animalcamera = playerCamera;
        var parent = new GameObject("AnimalParent");
        rides.AnimalParent = parent;
        rides.animalController = RideRig.Build(parent.Transform, playerCamera.GetComponent<ThirdPersonCamera>()!, Landing(zoo));
        var guide = RideGuide.Build(rides.animalController, rides, parent.Transform, zoo.Carts.Count);
        var rideCamera = rides.animalController.AddComponent<RideCamera>();
        rideCamera.look = rides.animalController.GetComponent<Tindle_AnimalController>();
        rideCamera.guide = guide;
        parent.SetActive(false);

        rides.animalLevel = Courses(zoo);
        // The cart ride and course 0 start at the carts' run-up, course 1 at the rings' own start.
        rides.spawnPoints = [.. zoo.RideSpawnPoints];
        rides.CheckpointTriggerPoints = [.. zoo.RideOfferSpots];
        // The hitter throws the carts; left to gravity as well, a cart would build up speed through its 5 s arc
        // and come down through the ground instead of at the landing point.
        foreach (var cart in zoo.Carts) cart.GetComponent<Rigidbody>()!.IsKinematic = true;
        rides.destroyCart = zoo.CartYard;
        rides.enviormentCart = StandingCarts(zoo.CartYard);
        rides.CheckpointTrigger = Offer(rides).GameObject;
        rides.rideKinds = [.. RideKinds.All];
        DecorativeAnimals(zoo);
        return rides;
    }

    // Both courses run through the same rings: the layout's course one way round, and a copy the other way.
    static GameObject[] Courses(ZooLayoutResult zoo)
    {
        var backwards = GameObject.Instantiate(zoo.Course);
        var reversed = new List<GameObject>();
        for (var i = backwards.Transform.ChildCount - 1; i >= 0; i--) reversed.Add(backwards.Transform.GetChild(i).GameObject);
        return [Course("AnimalLevel0", backwards, reversed), Course("AnimalLevel1", zoo.Course, [.. zoo.Checkpoints])];
    }

    // A course is an empty first child for its set dressing and the rings as its second, which the ride shows.
    static GameObject Course(string name, GameObject ringGroup, IReadOnlyList<GameObject> rings)
    {
        var course = new GameObject(name);
        new GameObject("Dressing", course.Transform);
        ringGroup.Transform.SetParent(course.Transform);
        ringGroup.SetActive(false);
        for (var i = 0; i < rings.Count; i++)
            rings[i].AddComponent<Tindle_CheckPoins>().nextPoint = i + 1 < rings.Count ? rings[i + 1] : null;
        ringGroup.AddComponent<RideCourse>().rings = [.. rings];
        course.SetActive(false);
        return course;
    }

    // The carts the zoo shows between rides: a copy of the ride's carts that the cart hitter leaves alone.
    static GameObject StandingCarts(GameObject yard)
    {
        var standing = GameObject.Instantiate(yard);
        standing.Name = "StandingCarts";
        for (var i = 0; i < standing.Transform.ChildCount; i++) standing.Transform.GetChild(i).GameObject.Tag = "Untagged";
        standing.SetActive(true);
        return standing;
    }

    // Knocked carts come down on the grass inside the walk, well clear of the run-up.
    static Transform Landing(ZooLayoutResult zoo)
    {
        var centre = Vector3.Zero;
        foreach (var cart in zoo.Carts) centre += cart.Transform.Position;
        centre /= Math.Max(1, zoo.Carts.Count);
        var landing = new GameObject("CartLanding", zoo.Root.Transform).Transform;
        landing.Position = new Vector3(centre.X * 0.75f, 0f, centre.Z * 0.75f);
        return landing;
    }

    static Tindle_AnimalCheckpointTrigger Offer(Tindle_AnimalLevelManger rides)
    {
        var offer = new GameObject("RideOffer");
        var reach = offer.AddComponent<SphereCollider>();
        reach.IsTrigger = true;
        reach.Radius = OfferReach;
        reach.Center = new Vector3(0, 1f, 0);
        var picture = new GameObject("Picture", offer.Transform);
        picture.Transform.LocalPosition = new Vector3(0, OfferHeight, 0);
        var billboard = picture.AddComponent<Billboard>();
        billboard.Size = new Vector2(1.8f, 0f);
        var trigger = offer.AddComponent<Tindle_AnimalCheckpointTrigger>();
        trigger.levelManger = rides;
        trigger.Img = billboard;
        var kinds = AnimalModels.All;
        trigger.animalImg = new Picture[kinds.Count];
        for (var i = 0; i < kinds.Count; i++) trigger.animalImg[i] = ContentPictures.Animal(kinds[i]);
        var arrival = offer.AddComponent<Tindle_CkTrigger>();
        arrival.triggerEvent.Add(trigger.OpenPoup);
        arrival.triggerEvent.Add(trigger.setID);
        offer.SetActive(false);
        return trigger;
    }

    static readonly AnimalAnimations[] Moods = [AnimalAnimations.Idle, AnimalAnimations.Eating, AnimalAnimations.Idle2];

    static void DecorativeAnimals(ZooLayoutResult zoo)
    {
        for (var i = 0; i < zoo.Cages.Count; i++)
        {
            if (zoo.Cages[i].Parts.Animal is not { } animal) continue;
            animal.AddComponent<Tindle_AnimalAnimations>().animalAnimations = Moods[i % Moods.Length];
        }
    }
}

using Zoo.Engine.Animation;
using Zoo.Engine.Kit;
using Zoo.Engine.Physics;
using Zoo.Game.Content.Animals;

namespace Zoo.Game.Scenes.GamePlay;

// The rideable animal: every animal's model under one animator, moved by the third-person kit, with the cart
// hitter riding in front of it.
static class RideRig
{
    public const string AnimalTag = "Animal";

    public static GameObject Build(Transform parent, ThirdPersonCamera camera, Transform landing)
    {
        var rig = new GameObject("AnimalRig", parent);
        rig.Tag = AnimalTag;
        var capsule = rig.AddComponent<CapsuleCollider>();
        capsule.Radius = 0.6f;
        capsule.Height = 1.6f;
        capsule.Center = new Vector3(0, 0.8f, 0);
        var motor = rig.AddComponent<CharacterMotor>();
        motor.Radius = 0.6f;
        motor.Height = 1.6f;
        motor.WalkSpeed = 4f;
        motor.RunSpeed = 9f;
        rig.AddComponent<ThirdPersonInput>().Camera = camera;
        // Added before the animator, so the motor and the cart hitter find it first.
        var moves = rig.AddComponent<RideMoves>();
        var animator = rig.AddComponent<Animator>();
        moves.animator = animator;
        var look = rig.AddComponent<Tindle_AnimalController>();
        look.anim = animator;
        var kinds = AnimalModels.All;
        look.animalData = new AnimalData[kinds.Count];
        for (var i = 0; i < kinds.Count; i++)
        {
            var model = AnimalModels.Build(kinds[i], rig.Transform, animated: false);
            model.SetActive(false);
            look.animalData[i] = new AnimalData
            {
                animal = kinds[i],
                animalObj = model,
                controller = AnimalModels.ControllerOf(kinds[i]),
                animalAvatar = ScopedTo(AnimalModels.SkeletonOf(kinds[i]), model.Name),
            };
        }
        rig.AddComponent<RideRider>().look = look;
        Hitter(rig.Transform, landing);
        rig.SetActive(false);
        return rig;
    }

    // The animals' joints share names, so each ridden animal gets a skeleton that looks only inside its own model.
    static Skeleton ScopedTo(Skeleton shared, string model)
    {
        var scoped = new Skeleton(shared.Name + "." + model, model);
        foreach (var joint in Enum.GetValues<Joint>())
            if (shared.NameOf(joint) is { } name) scoped.Map(joint, name);
        return scoped;
    }

    static void Hitter(Transform rig, Transform landing)
    {
        var hitter = new GameObject("CartHitter", rig);
        hitter.Transform.LocalPosition = new Vector3(0, 0.8f, 1.2f);
        var box = hitter.AddComponent<BoxCollider>();
        box.IsTrigger = true;
        box.Size = new Vector3(1.8f, 1.6f, 1.6f);
        hitter.AddComponent<Tindle_DesTrigger>().targetpos = landing;
    }
}

using Zoo.Engine.Animation;
using Zoo.Engine.Kit;
using Zoo.Engine.Physics;
using Zoo.Game.Content.Characters;
using Zoo.Game.Content.Foods;
using Zoo.Game.Scripts;

namespace Zoo.Game.Scenes.GamePlay;

// The playable keepers as templates the manager copies at spawn, and the food they carry, one template per kind.
static class GamePlayCharacters
{
    public const string PlayerTag = "Player";

    static readonly HostSlot<Items[]> food = new();

    // The pool keeps one pool per template for the life of the program, so the food templates outlive the scene
    // and a restarted level reuses its pools instead of adding new ones.
    public static Items[] FoodTemplates()
    {
        if (food.Value is { } built && built[0].ItemImg.IsAlive()) return built;
        return food.Value = BuildFood();
    }

    static Items[] BuildFood()
    {
        var kinds = FoodModels.All;
        var items = new Items[kinds.Count];
        for (var i = 0; i < kinds.Count; i++)
        {
            var template = GameObject.CreateTemplate("Carried" + kinds[i]);
            FoodModels.Build(kinds[i], template.Transform);
            GameObject.DontDestroyOnLoad(template);
            items[i] = new Items { stallItem = kinds[i], ItemImg = template };
        }
        return items;
    }

    public static PLayerController[] Keepers(Items[] food)
    {
        var keepers = new PLayerController[KeeperModels.Count];
        for (var i = 0; i < keepers.Length; i++) keepers[i] = Keeper(i, food);
        return keepers;
    }

    static PLayerController Keeper(int index, Items[] food)
    {
        var root = GameObject.CreateTemplate("Keeper" + index);
        root.Tag = PlayerTag;
        var model = KeeperModels.Build(index, root.Transform);
        if (model.GetComponent<Animator>() is { } animator) animator.Controller = KeeperAnimations.Controller;
        var capsule = root.AddComponent<CapsuleCollider>();
        capsule.Radius = 0.35f;
        capsule.Height = 1.8f;
        capsule.Center = new Vector3(0, 0.9f, 0);
        root.AddComponent<CharacterMotor>();
        root.AddComponent<ThirdPersonInput>();
        root.AddComponent<PlayerControlGate>();
        var path = root.AddComponent<PathDisplay>();
        var player = root.AddComponent<Tindle_Player>();
        player.items = food;
        player.handPos = KeeperModels.Hand(model);
        player.pathDraw = path;
        return new PLayerController { playercont = root, levelEndCamera = LevelEndCamera(index) };
    }

    // A scene object, not part of the template: the manager's reference must reach what the scene shows, and
    // reviving hides it through that reference. The cheer is a burst of confetti, the gloom a grey drizzle.
    static GameObject LevelEndCamera(int index)
    {
        var view = new GameObject("LevelEndCamera" + index);
        view.SetActive(false);
        view.AddComponent<Camera>().Depth = 3f;
        view.AddComponent<LevelEndView>();
        var cheer = new GameObject("Cheer", view.Transform);
        cheer.Transform.LocalPosition = new Vector3(0, 0.6f, 2.6f);
        var confetti = cheer.AddComponent<ParticleBurst>();
        confetti.Count = 60;
        confetti.Speed = 5f;
        confetti.Lifetime = 2.4f;
        var gloom = new GameObject("Gloom", view.Transform);
        gloom.Transform.LocalPosition = new Vector3(0, 1.6f, 3f);
        var drizzle = gloom.AddComponent<ParticleBurst>();
        drizzle.Count = 40;
        drizzle.Speed = 0.6f;
        drizzle.Upward = 0f;
        drizzle.Gravity = 3f;
        drizzle.Lifetime = 2f;
        drizzle.Colors = [new Color(0.45f, 0.5f, 0.6f), new Color(0.6f, 0.65f, 0.75f)];
        return view;
    }
}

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

    static Items[]? food;

    // The pool keeps one pool per template for the life of the program, so the food templates outlive the scene
    // and a restarted level reuses its pools instead of adding new ones.
    public static Items[] FoodTemplates()
    {
        if (food is { } built && built[0].ItemImg.IsAlive()) return built;
        return food = BuildFood();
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
        return new PLayerController { playercont = root, levelEndCamera = LevelEndCamera(root.Transform) };
    }

    // A view of the keeper from the front for the end of a level, with a light and a backdrop as its two children.
    static GameObject LevelEndCamera(Transform keeper)
    {
        var view = new GameObject("LevelEndCamera", keeper);
        view.Transform.LocalPosition = new Vector3(0, 1.5f, 3.2f);
        view.Transform.LocalRotation = Euler.LookRotation(new Vector3(0, 1.1f, 0) - view.Transform.LocalPosition);
        view.AddComponent<Camera>().Depth = 3f;
        new GameObject("Spot", view.Transform);
        new GameObject("Backdrop", view.Transform);
        view.SetActive(false);
        return view;
    }
}

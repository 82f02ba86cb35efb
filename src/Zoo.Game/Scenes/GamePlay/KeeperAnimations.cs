using Zoo.Engine.Animation;
using Zoo.Game.Content.Animation;

namespace Zoo.Game.Scenes.GamePlay;

// The keepers' controller with one more state, "reset", that the feedings play to end a mood: it goes straight
// back to "Idle".
static class KeeperAnimations
{
    static AnimatorController? controller;

    public static AnimatorController Controller => controller ??= Build();

    static AnimatorController Build()
    {
        var source = Rigs.HumanController;
        var built = new AnimatorController("Keeper");
        if (source.DefaultState is { } first) Copy(built, first);
        foreach (var name in source.StateNames)
            if (name != source.DefaultState?.Name) Copy(built, source.Find(name)!);
        var idle = source.Find("Idle")!;
        built.AddState("reset", idle.Pose, 0f, "Idle");
        return built;
    }

    static void Copy(AnimatorController into, AnimationState state) => into.AddState(state.Name, state.Pose, state.ExitTime, state.Next);
}

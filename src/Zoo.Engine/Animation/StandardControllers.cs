namespace Zoo.Engine.Animation;

// The states the game plays on its characters and animals, by the names the scenes use. One-shot motions
// (the throw) return to "Idle" by themselves; everything else holds until another state is played.
public static class StandardControllers
{
    const float ThrowLength = 1f;

    public static AnimatorController Human(string name = "Human") => new AnimatorController(name)
        .AddState("Idle", HumanPoses.Idle)
        .AddState("Idle2", HumanPoses.LookAround)
        .AddState("Run", HumanPoses.Run)
        .AddState("Eating", HumanPoses.Eat)
        .AddState("Attack", HumanPoses.Attack)
        .AddState("Throw", HumanPoses.Throw, ThrowLength, "Idle")
        .AddState("Happy", HumanPoses.Happy)
        .AddState("Sad", HumanPoses.Sad)
        .AddState("reset", HumanPoses.Rest);

    public static AnimatorController FourLegged(string name = "FourLegged") => new AnimatorController(name)
        .AddState("Idle", FourLeggedPoses.Idle)
        .AddState("Idle2", FourLeggedPoses.LookAround)
        .AddState("Run", FourLeggedPoses.Run)
        .AddState("Eating", FourLeggedPoses.Eat)
        .AddState("Attack", FourLeggedPoses.Attack)
        .AddState("Throw", FourLeggedPoses.Throw, ThrowLength, "Idle")
        .AddState("Happy", FourLeggedPoses.Happy)
        .AddState("Sad", FourLeggedPoses.Sad)
        .AddState("reset", FourLeggedPoses.Rest);
}

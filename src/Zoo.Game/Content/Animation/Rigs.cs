using Zoo.Engine.Animation;

namespace Zoo.Game.Content.Animation;

// The skeletons and controllers the models are built for. They are values shared by every animator that plays
// them, so there is one of each for the whole game.
public static class Rigs
{
    public static Skeleton FourLegged { get; } = Skeleton.FourLegged();
    public static Skeleton Human { get; } = Skeleton.Human();
    public static AnimatorController FourLeggedController { get; } = StandardControllers.FourLegged();
    public static AnimatorController HumanController { get; } = StandardControllers.Human();

    // Puts an animator on the model's root, playing its first state ("Idle") at once.
    public static Animator Attach(GameObject model, bool twoLegged)
    {
        var animator = model.AddComponent<Animator>();
        animator.Skeleton = twoLegged ? Human : FourLegged;
        animator.Controller = twoLegged ? HumanController : FourLeggedController;
        return animator;
    }
}

using Zoo.Engine.Animation;

namespace Zoo.Game.Content.Animation;

// The skeletons and controllers the models are built for. They are values shared by every animator that plays
// them, so there is one of each for the whole game.
public static class Rigs
{
    // Most animals nod from the base of the neck, so eating brings the head right down to the ground.
    public static Skeleton FourLegged { get; } = Legs(new Skeleton("Animal")).Map(Joint.Head, "Neck");

    // The giraffe nods its head alone, high up as if browsing; bending its long neck as far would fold it flat.
    public static Skeleton TallNeck { get; } = Legs(new Skeleton("TallNeck")).Map(Joint.Head, "Head");

    // The crocodile's long snout sits on the ground already: its poses move body, legs and tail only.
    public static Skeleton LowHead { get; } = Legs(new Skeleton("LowHead"));

    public static Skeleton Human { get; } = Skeleton.Human();
    public static AnimatorController FourLeggedController { get; } = StandardControllers.FourLegged();
    public static AnimatorController HumanController { get; } = StandardControllers.Human();

    // Puts an animator on the model's root, playing its first state ("Idle") at once.
    public static Animator Attach(GameObject model, Skeleton skeleton, AnimatorController controller)
    {
        var animator = model.AddComponent<Animator>();
        animator.Skeleton = skeleton;
        animator.Controller = controller;
        return animator;
    }

    public static Animator AttachHuman(GameObject model) => Attach(model, Human, HumanController);

    static Skeleton Legs(Skeleton skeleton) => skeleton
        .Map(Joint.Root, "Model").Map(Joint.Body, "Body").Map(Joint.Tail, "Tail")
        .Map(Joint.LegFL, "LegFL").Map(Joint.LegFR, "LegFR").Map(Joint.LegBL, "LegBL").Map(Joint.LegBR, "LegBR");
}

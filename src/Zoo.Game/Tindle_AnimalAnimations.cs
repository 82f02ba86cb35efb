using Zoo.Engine.Animation;

namespace Zoo.Game;

// A zoo animal that settles into one state a moment after it first shows.
public sealed class Tindle_AnimalAnimations : Behaviour
{
    public AnimalAnimations animalAnimations;
    public Animator? anim;

    protected override void Start()
    {
        anim = GetComponentInChildren<Animator>();
        Invoke(nameof(AnimateAnimals), 1f);
    }

    public void AnimateAnimals()
    {
        if (!Enum.IsDefined(animalAnimations)) return;
        anim?.Play(animalAnimations.ToString());
    }
}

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

    // Each state's name by value, made with the first animal (the constructor below ties it to the first instance,
    // made while the scene is built): the enum's own check and name cost about 180 B a call.
    static readonly string[] StateNames = Enum.GetNames<AnimalAnimations>();

    static Tindle_AnimalAnimations() { }

    public void AnimateAnimals()
    {
        if (!Enum.IsDefined(animalAnimations)) return;
        // The states are numbered from 0 in order, so a defined value indexes its name.
        var index = (int)animalAnimations;
        anim?.Play((uint)index < (uint)StateNames.Length ? StateNames[index] : animalAnimations.ToString());
    }
}

namespace Zoo.Game;

// The value's name is the animation state a decorative animal plays.
public enum AnimalAnimations
{
    Eating = 0,
    Idle = 1,
    Idle2 = 2,
    Attack = 3,
}

namespace Zoo.Engine.Animation;

// What movement code needs of an animation controller, so it can drive one without knowing its states.
public interface IAnimationPlayer
{
    string CurrentState { get; }
    void Play(string state);
}

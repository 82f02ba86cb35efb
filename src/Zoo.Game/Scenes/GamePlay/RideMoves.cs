using Zoo.Engine.Animation;

namespace Zoo.Game.Scenes.GamePlay;

// Stands between the rig's motor and its animator: the motor asks for "Run" or "Idle" every frame, which would
// cut a cart hit's "Throw" off at once, so those wait until the throw has gone back to "Idle" by itself.
public sealed class RideMoves : Behaviour, IAnimationPlayer
{
    public Animator? animator;

    public string CurrentState => animator?.CurrentState ?? "";

    public void Play(string state)
    {
        if (animator == null) return;
        if (animator.CurrentState == "Throw" && state is "Run" or "Idle") return;
        animator.Play(state);
    }
}

using Zoo.Engine.Animation;
using Zoo.Engine.Kit;
using Zoo.Game.Scripts;

namespace Zoo.Game.Scenes.GamePlay;

// The keeper walks only while the on-screen controls show: the looks, the feedings and the cinematic hide them,
// and the keyboard must not walk the keeper out of a sequence or overwrite its throw and mood animations.
public sealed class PlayerControlGate : Behaviour
{
    CharacterMotor? motor;
    ThirdPersonInput? input;
    IAnimationPlayer? animator;

    protected override void Start()
    {
        motor = GetComponent<CharacterMotor>();
        input = GetComponent<ThirdPersonInput>();
        animator = GetComponentInChildren<IAnimationPlayer>();
    }

    protected override void Update()
    {
        var controls = Tindle_GameplayManager.Instance?.gameplayPanels.controlPanel;
        var on = controls == null || controls.ActiveInHierarchy;
        if (motor == null || motor.Enabled == on) return;
        motor.Enabled = on;
        if (input != null) input.Enabled = on;
        if (!on && animator?.CurrentState == "Run") animator.Play("Idle");
    }
}

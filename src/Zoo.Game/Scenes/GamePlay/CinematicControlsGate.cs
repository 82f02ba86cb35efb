namespace Zoo.Game.Scenes.GamePlay;

// The on-screen controls stay hidden while the first-visit cinematic runs, until its hand-over shows them:
// closing the objective panel meanwhile shows them too, and they would offer a walk the keeper cannot take.
public sealed class CinematicControlsGate : Behaviour
{
    public GameObject? cinematic;
    public GameObject? controls;

    protected override void LateUpdate()
    {
        if (cinematic is { ActiveInHierarchy: true } && controls is { ActiveSelf: true }) controls.SetActive(false);
    }
}

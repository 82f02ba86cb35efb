using Zoo.Engine.Physics;

namespace Zoo.Game;

// Runs its actions every time the player walks in.
public sealed class Tindle_CkTrigger : Behaviour
{
    public ActionList triggerEvent = new();

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.GameObject.CompareTag("Player")) triggerEvent.Invoke();
    }
}

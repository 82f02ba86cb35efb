using System.Collections;

namespace Zoo.Game.Scripts;

// Like Tindle_EnableDisable, with an optional delay before the enable actions. Hiding the object during the
// delay ends the wait, so those actions are skipped; every enable starts a fresh wait.
public sealed class OnEnableDisable : Behaviour
{
    // Set by the scene builders.
    internal float enableWait;
    internal ActionList? enableEvent;
    internal ActionList? disableEvent;

    protected override void OnEnable()
    {
        if (enableWait != 0) StartCoroutine(WaitEnable());
        else enableEvent?.Invoke();
    }

    protected override void OnDisable() => disableEvent?.Invoke();

    IEnumerator WaitEnable()
    {
        yield return new WaitForSeconds(enableWait);
        enableEvent?.Invoke();
    }
}

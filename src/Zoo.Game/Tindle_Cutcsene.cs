using Zoo.Engine.Physics;
using Zoo.Engine.Tweening;

namespace Zoo.Game;

// A one-shot scripted moment: the player's arrival switches the trigger off, and its two action lists follow
// 1 s and 3 s later (scheduled calls keep running on the hidden object).
public sealed class Tindle_Cutcsene : Behaviour
{
    public GameObject? player;
    public ActionList TriggerAction = new();
    public ActionList WAitTriggerAction = new();

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.GameObject.CompareTag("Player")) return;
        GameObject.SetActive(false);
        Invoke(nameof(Trigger), 1f);
    }

    public void Trigger()
    {
        TriggerAction.Invoke();
        Invoke(nameof(WaitTrigger), 2f);
    }

    public void WaitTrigger() => WAitTriggerAction.Invoke();

    public void PlayerRotPos(Transform pos)
    {
        var target = player!.Transform;
        target.MoveTo(pos.Position, 0.5f);
        target.RotateTo(pos.EulerAngles, 0.5f);
    }
}

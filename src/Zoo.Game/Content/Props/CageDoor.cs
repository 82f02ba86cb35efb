/*
 * Turns the door about its local y axis by tween: Open and Close both go through Swing, which sets
 * IsOpen at once, before the motion ends.
 */
using Zoo.Engine.Tweening;

namespace Zoo.Game.Content.Props;

// Swings the cage door on its hinge, outward.
public sealed class CageDoor : Behaviour
{
    public float OpenAngle { get; set; } = -105f;

    public bool IsOpen { get; private set; }

    public void Open(float duration = 0.6f) => Swing(true, duration);

    public void Close(float duration = 0.6f) => Swing(false, duration);

    void Swing(bool open, float duration)
    {
        IsOpen = open;
        // Ends any running swing first, so two tweens never pull on the rotation together.
        Transform.KillTweens();
        Transform.LocalRotateTo(new Vector3(0, open ? OpenAngle : 0f, 0), duration);
    }
}

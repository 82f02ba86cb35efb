using Zoo.Engine.Physics;
using Zoo.Game.Scripts;

namespace Zoo.Game;

// One ring of a course ride: passing it arms the next one, and the last one ends the ride.
public sealed class Tindle_CheckPoins : Behaviour
{
    public GameObject? nextPoint;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.GameObject.CompareTag("Animal")) return;
        var next = nextPoint is { } point && point.IsAlive() ? point : null;
        GameObject.SetActive(false);
        if (next != null)
        {
            next.SetActive(true);
            Tindle_SoundManager.instance?.PlayIteractSound();
            CaptionBar.Say(CaptionBar.RingPassed);
            return;
        }
        Log.Info("finish");
        Tindle_AnimalLevelManger.Instance?.compPopUP?.SetActive(true);
        Tindle_SoundManager.instance?.playLevelCompleteSound();
        CaptionBar.Say(CaptionBar.CourseDone);
    }
}

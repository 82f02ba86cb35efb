namespace Zoo.Game.Scenes.GamePlay;

// The rings of a course switch themselves off as they are passed; shown for a new ride, the course starts over
// with only its first ring armed.
public sealed class RideCourse : Behaviour
{
    public GameObject[] rings = [];

    protected override void OnEnable()
    {
        for (var i = 0; i < rings.Length; i++) rings[i].SetActive(i == 0);
    }
}

using System.Collections;

namespace Zoo.Game.Scripts;

// Shows one variant of an effect per activation and hides the whole object two seconds later.
public sealed class Tindle_ParticleEnabler : Behaviour
{
    static readonly WaitForSeconds ShowTime = new(2f);

    public GameObject[] particles = Array.Empty<GameObject>();

    protected override void OnEnable()
    {
        foreach (var particle in particles) particle.SetActive(false);
        // The upper bound is exclusive and one short, so with several variants the last one never shows.
        particles[GameRandom.Range(0, particles.Length - 1)].SetActive(true);
        StartCoroutine(wait());
    }

    IEnumerator wait()
    {
        yield return ShowTime;
        GameObject.SetActive(false);
    }
}

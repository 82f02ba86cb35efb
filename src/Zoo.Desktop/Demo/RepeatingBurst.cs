/*
 * Replays its object's particle burst on a timer; Period is read only in Start.
 */
using Zoo.Engine.Rendering;

namespace Zoo.Desktop.Demo;

sealed class RepeatingBurst : Zoo.Engine.Core.Behaviour
{
    public float Period = 1.6f;

    protected override void Start() => InvokeRepeating(nameof(Fire), 0.1f, Period);

    void Fire() => GetComponent<ParticleBurst>()?.Play();
}

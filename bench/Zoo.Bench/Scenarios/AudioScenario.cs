/*
 * Measures a host frame with 32 audio sources that share one short clip. Sixteen of them loop; the
 * other sixteen carry a Replayer that starts them again, so the load stays alike however many
 * frames the runner asks for.
 */
using Zoo.Engine;
using Zoo.Engine.Audio;
using Zoo.Engine.Core;

namespace Zoo.Bench.Scenarios;

// One frame with 32 playing sources, half of them one-shots that end and are restarted: the audio system's
// per-frame clock must not allocate.
public sealed class AudioScenario : IScenario
{
    GameHost? host;

    public string Name => "audio-frame";

    public void Setup()
    {
        // 4,410 samples at 44,100 a second last a tenth of a second, so one-shots end many times
        // during a measurement.
        var clip = new AudioClip("tone", new float[4410], 44100);
        host = GameHost.CreateHeadless(new HostOptions { EchoLog = false, FirstScene = "Bench" });
        host.RegisterScene("Bench", () =>
        {
            for (var i = 0; i < 32; i++)
            {
                var source = new GameObject($"speaker {i}").AddComponent<AudioSource>();
                source.Clip = clip;
                source.Loop = i % 2 == 0;
                if (!source.Loop) source.GameObject.AddComponent<Replayer>();
            }
        });
        host.Start();
        host.Step(10);
    }

    public void Run() => host!.Step();

    public void Teardown() => host?.Dispose();

    /// <summary>
    /// Checks its source in each update and plays it again once it has stopped. Without it the
    /// one-shots would end early and later frames would measure only the looping half.
    /// </summary>
    sealed class Replayer : Behaviour
    {
        AudioSource? source;

        protected override void Start() => source = GetComponent<AudioSource>();

        protected override void Update()
        {
            if (!source!.IsPlaying) source.Play();
        }
    }
}

/*
 * Measures a host frame whose cost comes from many small behaviours. Setup creates 1,000 spinners,
 * all of which turn in Update; the first 100 also hold a waiting coroutine, the next 100 a pending
 * Invoke, and the other 800 only spin. Run steps the same host once per operation.
 */
using System.Collections;
using Zoo.Engine;
using Zoo.Engine.Core;

namespace Zoo.Bench.Scenarios;

// One frame of 1,000 active objects with per-frame behaviours, 100 waiting routines and 100 pending scheduled calls.
public sealed class FrameScenario : IScenario
{
    GameHost? host;

    public string Name => "frame";

    public void Setup()
    {
        host = GameHost.CreateHeadless(new HostOptions { EchoLog = false, FirstScene = "Bench" });
        host.RegisterScene("Bench", () =>
        {
            for (var i = 0; i < 1000; i++)
            {
                var spinner = new GameObject($"spinner {i}").AddComponent<Spinner>();
                // Set after AddComponent has returned, which is why Spinner reads the flags in
                // Start: it relies on Start running later than this.
                if (i < 100) spinner.Waiter = true;
                if (i >= 100 && i < 200) spinner.Scheduler = true;
            }
        });
        host.Start();
        host.Step(10);
    }

    public void Run() => host!.Step();

    public void Teardown() => host?.Dispose();

    sealed class Spinner : Behaviour
    {
        /// <summary>
        /// One instance serves all waiting routines. A million seconds is over eleven days, so no
        /// wait ends while frames are being measured.
        /// </summary>
        static readonly WaitForSeconds LongWait = new(1e6f);
        public bool Waiter;
        public bool Scheduler;
        float angle;

        protected override void Start()
        {
            if (Waiter) StartCoroutine(WaitLong());
            if (Scheduler) Invoke(nameof(Never), 1e6f);
        }

        protected override void Update()
        {
            angle += 90f * Time.DeltaTime;
            Transform.LocalEulerAngles = new System.Numerics.Vector3(0, angle, 0);
        }

        IEnumerator WaitLong()
        {
            yield return LongWait;
        }

        /// <summary>
        /// Start passes this name to Invoke with the same long delay, so the call stays pending and
        /// the empty body is not reached during a measurement.
        /// </summary>
        void Never() { }
    }
}

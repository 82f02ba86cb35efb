/*
 * Starts a headless game host around a world that the caller builds, and produces repeatable
 * scenery and rays to query it with. Scatter fits the build callback that Host takes, and Rays
 * needs no host. Fixed random seeds give each run the same layout and the same rays.
 */
using System.Numerics;
using Zoo.Engine;
using Zoo.Engine.Core;
using Zoo.Engine.Physics;

namespace Zoo.Bench.Scenarios;

// Headless hosts holding the worlds the physics and navigation scenarios query.
static class WorldFixture
{
    public static GameHost Host(Action build)
    {
        var host = GameHost.CreateHeadless(new HostOptions { EchoLog = false, FirstScene = "Bench", Seed = 1 });
        host.RegisterScene("Bench", build);
        host.Start();
        host.Step(3);
        return host;
    }

    // 1,000 boxes, spheres and capsules of 0.5 to 3 m over a 200 m square, on layers 0 to 3.
    public static void Scatter()
    {
        // The order of the draws is part of the layout: adding or moving one NextSingle call
        // shifts the values of all objects after it.
        var random = new Random(11);
        for (var i = 0; i < 1000; i++)
        {
            var obj = new GameObject($"static {i}") { Layer = i % 4 };
            obj.Transform.Position = new Vector3(random.NextSingle() * 200 - 100, random.NextSingle() * 2, random.NextSingle() * 200 - 100);
            obj.Transform.EulerAngles = new Vector3(0, random.NextSingle() * 360, 0);
            var size = 0.5f + random.NextSingle() * 2.5f;
            // The shape repeats every 3 objects and the layer every 4, so each shape occurs on
            // each layer within 12 objects.
            switch (i % 3)
            {
                case 0: obj.AddComponent<BoxCollider>().Size = new Vector3(size, 2, size * 0.7f); break;
                case 1: obj.AddComponent<SphereCollider>().Radius = size * 0.5f; break;
                default:
                    var capsule = obj.AddComponent<CapsuleCollider>();
                    capsule.Radius = size * 0.3f;
                    capsule.Height = 2;
                    break;
            }
        }
    }

    public static (Vector3 Origin, Vector3 Direction)[] Rays(int count)
    {
        var random = new Random(5);
        var rays = new (Vector3, Vector3)[count];
        for (var i = 0; i < count; i++)
        {
            var angle = random.NextSingle() * MathF.Tau;
            var origin = new Vector3(random.NextSingle() * 200 - 100, 1, random.NextSingle() * 200 - 100);
            // Sine and cosine of one angle give a level direction of unit length.
            rays[i] = (origin, new Vector3(MathF.Sin(angle), 0, MathF.Cos(angle)));
        }
        return rays;
    }
}

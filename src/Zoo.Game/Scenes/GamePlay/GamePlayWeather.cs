/*
 * Turns the chosen weather into global render settings plus, for rain, objects in the scene. Apply
 * picks one set of values and passes it to Set, which overwrites sky, ambient light and fog
 * together so that no earlier value lingers. The rain and puddles are parented to the zoo root and
 * share its lifetime.
 */
using Zoo.Game.Content.Layout;
using Zoo.Game.Scenes.Choices;

namespace Zoo.Game.Scenes.GamePlay;

// The chosen weather over the zoo: the sky, the sun's strength, the ambient light and the fog; rain adds a
// shower around the player and puddles along the walks.
static class GamePlayWeather
{
    static readonly SkyGradient Overcast = new(new Color(0.56f, 0.62f, 0.70f), new Color(0.80f, 0.83f, 0.86f));
    static readonly SkyGradient Storm = new(new Color(0.30f, 0.35f, 0.43f), new Color(0.55f, 0.60f, 0.66f));
    static readonly Color PuddleColor = new(0.46f, 0.56f, 0.66f);

    public static void Apply(ZooWeather weather, ZooLayoutResult zoo)
    {
        switch (weather)
        {
            case ZooWeather.Cloudy:
                Set(Overcast, new Color(0.62f, 0.64f, 0.70f), 28f, 120f, zoo.Sun, 0.55f);
                break;
            case ZooWeather.Rainy:
                Set(Storm, new Color(0.50f, 0.54f, 0.62f), 14f, 85f, zoo.Sun, 0.35f);
                RainFall.Build(zoo.Root.Transform);
                Puddles(zoo);
                break;
            // Any value other than Cloudy or Rainy gets daylight, with the farthest fog and the
            // strongest sun.
            default:
                Set(SkyGradient.Daylight, new Color(0.58f, 0.62f, 0.70f), 40f, 170f, zoo.Sun, 1.05f);
                break;
        }
    }

    static void Set(SkyGradient sky, Color ambient, float fogStart, float fogEnd, DirectionalLight? sun, float strength)
    {
        RenderSettings.Sky = sky;
        RenderSettings.AmbientColor = ambient;
        RenderSettings.FogStart = fogStart;
        RenderSettings.FogEnd = fogEnd;
        // A zoo without a sun still gets the other settings.
        sun?.Intensity = strength;
    }

    // Flat, walkable pools on the main walk in front of every cage and beside it.
    static void Puddles(ZooLayoutResult zoo)
    {
        var group = new GameObject("Puddles", zoo.Root.Transform);
        var mesh = Primitives.Cylinder(1f, 0.02f, 20);
        var i = 0;
        foreach (var site in zoo.Cages)
        {
            var arrival = site.Parts.Arrival.Transform.Position;
            // Points from the arrival marker to the world origin, taken as the zoo's middle, so a
            // marker must not stand exactly there. For an arrival at (0, 0, 20), inward is (0, 0,
            // -1) and side is (-1, 0, 0), which puts the puddles at (-2.4, 0, 17.8) and (3.6, 0,
            // 16.6).
            var inward = Vector3.Normalize(new Vector3(-arrival.X, 0f, -arrival.Z));
            var side = new Vector3(inward.Z, 0f, -inward.X);
            // Radius and heading derive from the cage index, so the pools vary but come out the
            // same on every build. The radii run 0.8, 1.0, 1.2 here and 0.8, 1.0, 0.6 below.
            Puddle(group.Transform, mesh, arrival + inward * 2.2f + side * 2.4f, 0.8f + i % 3 * 0.2f, i * 47f);
            Puddle(group.Transform, mesh, arrival + inward * 3.4f - side * 3.6f, 0.6f + (i + 1) % 3 * 0.2f, i * 83f);
            i++;
        }
    }

    static void Puddle(Transform group, Mesh mesh, Vector3 at, float radius, float heading)
    {
        var puddle = new GameObject("Puddle", group).AddComponent<MeshRenderer>();
        puddle.Mesh = mesh;
        puddle.Color = PuddleColor;
        // The small lift keeps the pool from coinciding with the walk's surface.
        puddle.Transform.Position = at + new Vector3(0, 0.02f, 0);
        puddle.Transform.EulerAngles = new Vector3(0, heading, 0);
        // Size comes from the scale because all puddles share one mesh; the 1.4 makes an oval,
        // which lets the heading show.
        puddle.Transform.LocalScale = new Vector3(radius * 1.4f, 1f, radius);
    }
}

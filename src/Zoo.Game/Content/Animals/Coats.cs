using Zoo.Game.Content.Modeling;

namespace Zoo.Game.Content.Animals;

static class Coats
{
    // Dark spots spread over the upper body, the same for every copy (a fixed seed per coat).
    public static void Spots(Sculpt body, Vector3 centre, Vector3 size, Color color, int count, Vector2 patch, int seed)
    {
        var random = new Random(seed);
        for (var i = 0; i < count; i++)
        {
            var latitude = -15f + (float)random.NextDouble() * 85f;
            var longitude = (float)random.NextDouble() * 360f;
            var scale = 0.75f + (float)random.NextDouble() * 0.5f;
            body.Patch(color, centre, size, latitude, longitude, patch * scale);
        }
    }
}

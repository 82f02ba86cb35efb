using Zoo.Game.Scripts;

namespace Zoo.Game.Scenes.GamePlay;

// Rain around the player, drawn as falling streaks: a few wide bursts of drops high above the keeper, each played again as its drops
// reach the ground, in turns, so that the shower never pauses. It follows the keeper (or the ridden animal's
// camera, whichever view is showing) from where the drops are born.
public sealed class RainFall : Behaviour
{
    public ParticleBurst[] Showers = [];
    public float Period = 0.9f;
    public float Height = 6.5f;
    const float Ahead = 6f;

    float clock;
    int next;

    protected override void Update()
    {
        if (Showers.Length == 0) return;
        clock += Time.DeltaTime;
        var turn = Period / Showers.Length;
        if (clock < turn) return;
        clock -= turn;
        Transform.Position = Centre() + new Vector3(0, Height, 0);
        Showers[next].Play();
        next = (next + 1) % Showers.Length;
    }

    // Ahead of the view, where the drops are seen.
    static Vector3 Centre()
    {
        if (RenderScene.Current.ActiveCamera is { } view)
        {
            var look = view.Transform.Forward with { Y = 0f };
            var ahead = look.LengthSquared() > 1e-4f ? Vector3.Normalize(look) * Ahead : Vector3.Zero;
            return (view.Transform.Position + ahead) with { Y = 0f };
        }
        return Tindle_GameplayManager.Instance?.essentials.Currentchacrter?.Transform.Position ?? Vector3.Zero;
    }

    public static RainFall Build(Transform? parent = null)
    {
        var rain = new GameObject("Rain", parent).AddComponent<RainFall>();
        rain.Showers = new ParticleBurst[4];
        for (var i = 0; i < rain.Showers.Length; i++)
        {
            var shower = new GameObject("Shower" + i, rain.Transform).AddComponent<ParticleBurst>();
            shower.Count = 320;
            shower.Spread = new Vector3(11f, 1.5f, 11f);
            shower.Speed = 0.3f;
            shower.Upward = 0f;
            shower.Gravity = 16f;
            shower.Lifetime = 1f;
            // Thin streaks, 0.5 to 1 m of fall long once the drops are up to speed.
            shower.Size = 0.04f;
            shower.Streak = 0.07f;
            shower.Colors = [new Color(0.78f, 0.85f, 0.95f), new Color(0.9f, 0.94f, 1f)];
            rain.Showers[i] = shower;
        }
        return rain;
    }
}

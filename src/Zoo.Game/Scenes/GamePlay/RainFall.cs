using Zoo.Game.Scripts;

namespace Zoo.Game.Scenes.GamePlay;

// Rain around the player: a few wide bursts of drops high above the keeper, each played again as its drops
// reach the ground, in turns, so that the shower never pauses. It follows the keeper (or the ridden animal's
// camera, whichever view is showing) from where the drops are born.
public sealed class RainFall : Behaviour
{
    public ParticleBurst[] Showers = [];
    public float Period = 0.9f;
    public float Height = 9f;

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

    static Vector3 Centre()
    {
        if (RenderScene.Of(GameHost.Current!).ActiveCamera is { } view) return view.Transform.Position with { Y = 0f };
        return Tindle_GameplayManager.Instance?.essentials.Currentchacrter?.Transform.Position ?? Vector3.Zero;
    }

    public static RainFall Build(Transform? parent = null)
    {
        var rain = new GameObject("Rain", parent).AddComponent<RainFall>();
        rain.Showers = new ParticleBurst[3];
        for (var i = 0; i < rain.Showers.Length; i++)
        {
            var shower = new GameObject("Shower" + i, rain.Transform).AddComponent<ParticleBurst>();
            shower.Count = 260;
            shower.Spread = new Vector3(14f, 1.5f, 14f);
            shower.Speed = 0.4f;
            shower.Upward = 0f;
            shower.Gravity = 22f;
            shower.Lifetime = 1.1f;
            shower.Size = 0.07f;
            shower.Colors = [new Color(0.72f, 0.8f, 0.92f), new Color(0.85f, 0.9f, 1f)];
            rain.Showers[i] = shower;
        }
        return rain;
    }
}

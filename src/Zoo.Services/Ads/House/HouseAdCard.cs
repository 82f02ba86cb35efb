namespace Zoo.Services.Ads.House;

// The full-screen ad on screen: it can be closed once its countdown has run out.
public sealed class HouseAdCard
{
    internal HouseAdCard(HouseAdUnit unit, AdInfo ad, HouseCreative creative, float countdown)
    {
        Unit = unit;
        Ad = ad;
        Creative = creative;
        Countdown = countdown;
    }

    public HouseAdUnit Unit { get; }
    public AdInfo Ad { get; }
    public HouseCreative Creative { get; }
    public float Countdown { get; }
    public float Elapsed { get; internal set; }
    public bool RewardGranted { get; internal set; }

    public HouseAdKind Kind => Unit.Kind;
    public bool Closable => Elapsed >= Countdown;
    public float SecondsLeft => MathF.Max(0f, Countdown - Elapsed);
}

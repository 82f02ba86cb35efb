namespace Zoo.Game.Scripts;

// The coin balance, kept in "TotalCoins": every writer goes through Add or Spend, each one read-modify-write of
// the key with nothing between, and every display listens to Changed instead of re-reading the store. One purse per
// host, so its listeners never cross from one run to another.
public sealed class CoinPurse
{
    static readonly HostSlot<CoinPurse> perHost = new();

    public static CoinPurse Current =>
        perHost.Of(GameHost.Current ?? throw new InvalidOperationException("no game host is running"), static _ => new CoinPurse());

    // The balance after the write.
    public event Action<int>? Changed;

    public int Balance => PlayerPrefs.GetInt(ProgressKeys.TotalCoins);

    // Sums saturate: a balance at the top of the range stays there rather than wrapping to a debt.
    public void Add(int coins) => Write(Saturated((long)Balance + coins));

    // No lower bound: buying checks the balance before it spends.
    public void Spend(int coins) => Write(Saturated((long)Balance - coins));

    static int Saturated(long sum) => (int)Math.Clamp(sum, int.MinValue, int.MaxValue);

    void Write(int balance)
    {
        PlayerPrefs.SetInt(ProgressKeys.TotalCoins, balance);
        Changed?.Invoke(balance);
    }
}

namespace Zoo.Services.Ads.House;

// Times are seconds of real time; rates are chances from 0 to 1.
public sealed class HouseAdSettings
{
    public float InitializeDelay { get; set; } = 0.5f;
    public float LoadDelay { get; set; } = 1.5f;
    public double FillRate { get; set; } = 0.9;
    public double LoadFailureRate { get; set; } = 0.05;
    public double DisplayFailureRate { get; set; } = 0.02;
    public float RewardCountdown { get; set; } = 5f;
    public float CloseDelay { get; set; } = 3f;
    public float BannerRefresh { get; set; } = 30f;
    public float ExpandedTime { get; set; } = 2f;

    // Pacing, as mediation networks cap full-screen ads: a show inside it is not shown and not kept for later.
    // Rewarded ads are never paced.
    public float InterstitialInterval { get; set; } = 90f;
    public float InterstitialLaunchDelay { get; set; } = 30f;
    public bool AppOpenOncePerLaunch { get; set; } = true;

    // 0 waits for the player; headless runs set it so a card does not stay up forever.
    public float AutoClose { get; set; }
}

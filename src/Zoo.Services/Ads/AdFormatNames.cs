namespace Zoo.Services.Ads;

// The format names the mediation SDK puts into impression data.
public static class AdFormatNames
{
    public const string Banner = "BANNER";
    public const string MRec = "MREC";
    public const string Interstitial = "INTER";
    public const string Rewarded = "REWARDED";
    public const string AppOpen = "APPOPEN";
}

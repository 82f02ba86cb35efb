/*
 * Lists the ad formats; each ad unit has one kind.
 */
namespace Zoo.Services.Ads.House;

public enum HouseAdKind
{
    Banner,
    MRec,
    Interstitial,
    Rewarded,
    AppOpen,
}

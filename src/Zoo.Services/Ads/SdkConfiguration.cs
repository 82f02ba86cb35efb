/*
 * Carries the outcome of SDK initialization to the handlers of OnSdkInitializedEvent.
 */
namespace Zoo.Services.Ads;

public sealed record SdkConfiguration(bool IsSuccessfullyInitialized, string CountryCode);

namespace Zoo.Services.Ads;

// The impression data that comes with every ad event; revenue is in US dollars.
public sealed record AdInfo(string AdUnitIdentifier, string AdFormat, string NetworkName, string NetworkPlacement, double Revenue);

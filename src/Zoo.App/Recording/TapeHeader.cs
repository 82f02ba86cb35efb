namespace Zoo.App.Recording;

// The first line of a recording: what the run was started with, so that a replay starts the same way. Progress
// is the data folder's stored progress at the start (null for a first launch) and DeviceId its device identifier,
// which the services report. Unattended says the run was headless: nobody could close an ad card there.
public sealed record TapeHeader(
    int Version,
    int Seed,
    string? Scene,
    bool Online,
    int Width,
    int Height,
    int? Quality,
    string? Progress,
    string? DeviceId,
    bool Unattended)
{
    public const int CurrentVersion = 1;
}

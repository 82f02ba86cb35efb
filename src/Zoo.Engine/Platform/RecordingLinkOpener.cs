namespace Zoo.Engine.Platform;

// Headless runs record links instead of launching anything.
public sealed class RecordingLinkOpener : ILinkOpener
{
    public List<Uri> Opened { get; } = new();
    public void Open(Uri link) => Opened.Add(link);
}

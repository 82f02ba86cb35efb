/*
 * Opens a link outside the game; SystemLinkOpener starts a process, RecordingLinkOpener only lists
 * it.
 */
namespace Zoo.Engine.Platform;

public interface ILinkOpener
{
    void Open(Uri link);
}

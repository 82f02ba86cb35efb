/*
 * Runs each per-frame callback over the behaviours listed for it; compacting the lists waits until
 * the frame's passes and destruction are over.
 */
namespace Zoo.Engine.Core;

sealed partial class World
{
    public void RunFixedUpdates() => FixedUpdates.Run(static b => b.RunFixedUpdate(), Log, "FixedUpdate");

    public void RunUpdates() => Updates.Run(static b => b.RunUpdate(), Log, "Update");

    public void RunLateUpdates() => LateUpdates.Run(static b => b.RunLateUpdate(), Log, "LateUpdate");

    public void CompactLists()
    {
        FixedUpdates.Compact();
        Updates.Compact();
        LateUpdates.Compact();
    }
}

/*
 * Runs the fixed, normal and late update callbacks. The loops re-read Count and skip null slots,
 * since a callback may change the list being walked, and an exception is logged so the remaining
 * behaviours still run.
 */
namespace Zoo.Engine.Core;

sealed partial class World
{
    public void RunFixedUpdates()
    {
        for (var i = 0; i < FixedUpdates.Count; i++)
        {
            var c = FixedUpdates[i];
            if (c == null) continue;
            try { c.RunFixedUpdate(); }
            catch (Exception e) { Log.Error($"{c}.FixedUpdate failed: {e}"); }
        }
    }

    public void RunUpdates()
    {
        for (var i = 0; i < Updates.Count; i++)
        {
            var c = Updates[i];
            if (c == null) continue;
            try { c.RunUpdate(); }
            catch (Exception e) { Log.Error($"{c}.Update failed: {e}"); }
        }
    }

    public void RunLateUpdates()
    {
        for (var i = 0; i < LateUpdates.Count; i++)
        {
            var c = LateUpdates[i];
            if (c == null) continue;
            try { c.RunLateUpdate(); }
            catch (Exception e) { Log.Error($"{c}.LateUpdate failed: {e}"); }
        }
    }

    /// <summary>
    /// StepFrame calls this after the last update loop, when no index into the lists is in use.
    /// </summary>
    public void CompactLists()
    {
        FixedUpdates.Compact();
        Updates.Compact();
        LateUpdates.Compact();
    }
}

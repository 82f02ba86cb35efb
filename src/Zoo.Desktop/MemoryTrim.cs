namespace Zoo.Desktop;

// A scene load leaves its garbage in heap regions the collector keeps committed for the rest of the scene: some
// 7 MB of the window's peak in GamePlay. Once the new scene's uploads are done, a quiet frame collects everything
// and gives the free regions back (8-14 ms at a load average of 18-20 here, once per load).
sealed class MemoryTrim
{
    bool due;

    public void SceneLoaded() => due = true;

    // True when it collected.
    public bool RunIfDue()
    {
        if (!due) return false;
        due = false;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        return true;
    }
}

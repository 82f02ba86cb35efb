namespace Zoo.Desktop;

// A scene load, and the code warm-up's reflection, leave their garbage in heap regions the collector keeps
// committed: some 12 MB of the window's peak in GamePlay. After each, once nothing is left to upload, a quiet frame
// collects everything and gives the free regions back (8-14 ms at a load average of 18-20 here), and the C
// library's heaps their free pages.
sealed class MemoryTrim
{
    bool due;

    public void Request() => due = true;

    // True when it collected.
    public bool RunIfDue()
    {
        if (!due) return false;
        due = false;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        NativeHeapTuning.GiveBackFree();
        return true;
    }
}

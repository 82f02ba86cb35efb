namespace Zoo.Desktop;

// What a frame does after its own work, before it waits for its turn: work done ahead so that play never pays for
// it. The first frame, then each quiet one, compiles one draw state (up to tens of milliseconds, so nothing else
// that frame). Otherwise a quiet frame brings the next font size to the graphics card, then meshes and pictures
// nothing has drawn yet while time is left; a busier frame that still fits its budget brings one of those, so that
// a loaded machine, where no frame is quiet, still gets them there before a scene shows them. A quiet frame that
// finds nothing left to upload gives back the memory a load left behind.
sealed class SpareWork
{
    // Shares of the frame budget, for the work so far.
    public const double QuietShare = 0.4;
    public const double BusyShare = 0.9;

    readonly Func<double> nowMs;
    readonly Func<bool> primeNext;
    readonly Action uploadFont;
    readonly Func<bool> uploadNext;
    readonly Action trim;

    public SpareWork(Func<double> nowMs, Func<bool> primeNext, Action uploadFont, Func<bool> uploadNext, Action? trim = null)
    {
        this.nowMs = nowMs;
        this.primeNext = primeNext;
        this.uploadFont = uploadFont;
        this.uploadNext = uploadNext;
        this.trim = trim ?? (() => { });
    }

    // Returns the time spent priming, which says nothing about the frame's steady cost.
    public double Run(bool firstFrame, double frameStartMs, double budgetMs)
    {
        var quiet = nowMs() - frameStartMs < budgetMs * QuietShare;
        if (firstFrame || quiet)
        {
            var before = nowMs();
            if (primeNext()) return nowMs() - before;
        }
        if (firstFrame) return 0;
        if (!quiet)
        {
            if (nowMs() - frameStartMs < budgetMs * BusyShare) uploadNext();
            return 0;
        }
        uploadFont();
        while (nowMs() - frameStartMs < budgetMs * QuietShare)
        {
            if (uploadNext()) continue;
            trim();
            break;
        }
        return 0;
    }
}

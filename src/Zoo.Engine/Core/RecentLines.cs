namespace Zoo.Engine.Core;

// The last lines of the log, in a ring made at its full size, so a long run neither grows memory nor makes the
// collector move a longer list; the count goes on past what is kept.
sealed class RecentLines
{
    public const int Kept = 4096;

    readonly string[] ring = new string[Kept];
    int next;

    public int Count { get; private set; }

    public void Add(string line)
    {
        ring[next] = line;
        next = (next + 1) % Kept;
        Count++;
    }

    public string[] ToArray()
    {
        var kept = Math.Min(Count, Kept);
        var copy = new string[kept];
        var first = Count > Kept ? next : 0;
        for (var i = 0; i < kept; i++) copy[i] = ring[(first + i) % Kept];
        return copy;
    }
}

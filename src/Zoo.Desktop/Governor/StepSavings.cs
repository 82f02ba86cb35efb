namespace Zoo.Desktop.Governor;

// What each move down the ladder saved on this machine, as a share of the frame time above it: the median of a
// window of frames before the move against the median of one after it (or the other way round, climbing).
// A move measured to save less than it costs in looks is left out of the ladder from then on.
sealed class StepSavings
{
    // One measurement can fall on a stall of the machine; two that agree are this machine's answer.
    public const int SamplesToJudge = 2;
    // Later measurements move the mean less, but never less than this share, so a changed machine is followed.
    const int MostWeight = 4;

    public Dictionary<string, StepSaving> Moves { get; init; } = new();

    public void Add(string move, double share)
    {
        Moves.TryGetValue(move, out var known);
        var samples = known?.Samples ?? 0;
        var mean = samples == 0 ? share : known!.Share + (share - known.Share) / Math.Min(samples + 1, MostWeight);
        Moves[move] = new StepSaving(Math.Round(mean, 4), samples + 1);
    }

    public bool DoesNotPay(LadderMove move) =>
        Moves.TryGetValue(move.Name, out var known) && known.Samples >= SamplesToJudge && known.Share < move.LookCost;
}

sealed record StepSaving(double Share, int Samples);

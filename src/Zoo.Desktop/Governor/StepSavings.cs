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
    // How many spreads above its mean a move's saving may still lie before it is judged: on a busy machine the
    // measurements scatter widely, and a move is not given up on the strength of noise.
    const double Doubt = 2;

    public Dictionary<string, StepSaving> Moves { get; init; } = new();

    public void Add(string move, double share)
    {
        Moves.TryGetValue(move, out var known);
        var samples = known?.Samples ?? 0;
        if (samples == 0)
        {
            Moves[move] = new StepSaving(Math.Round(share, 4), 1);
            return;
        }
        // The mean and variance weighted alike, so both follow a changed machine at the same pace.
        var weight = 1.0 / Math.Min(samples + 1, MostWeight);
        var delta = share - known!.Share;
        var variance = (1 - weight) * (known.Spread * known.Spread + weight * delta * delta);
        Moves[move] = new StepSaving(Math.Round(known.Share + weight * delta, 4), samples + 1, Math.Round(Math.Sqrt(variance), 4));
    }

    public bool DoesNotPay(LadderMove move) =>
        Moves.TryGetValue(move.Name, out var known) && known.Samples >= SamplesToJudge &&
        known.Share + Doubt * known.Spread / Math.Sqrt(Math.Min(known.Samples, MostWeight)) < move.LookCost;
}

// Spread: the standard deviation of the measurements behind Share (0 in a file written before it was kept).
sealed record StepSaving(double Share, int Samples, double Spread = 0);

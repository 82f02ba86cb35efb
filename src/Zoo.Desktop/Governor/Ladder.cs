using Zoo.Desktop.Rendering;

namespace Zoo.Desktop.Governor;

// Steps[0] is the quality level's own settings; Into(i) is the move that leads from step i - 1 to step i.
sealed record Ladder(RenderSettings[] Steps, LadderMove[] Moves)
{
    public LadderMove Into(int step) => Moves[step - 1];
}

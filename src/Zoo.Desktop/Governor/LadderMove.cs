using Zoo.Desktop.Rendering;

namespace Zoo.Desktop.Governor;

// One step down the ladder: what it gives up, and the share of the frame it must save to be worth how much worse
// the picture looks for it. A move that does not apply to the settings above it returns null.
sealed record LadderMove(string Name, double LookCost, Func<RenderSettings, RenderSettings?> Apply);

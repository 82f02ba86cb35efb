/*
 * Records or replays the chosen journeys in turn; a reported problem is counted and the loop goes
 * on, so one run names every failing journey. The exit code is 0 with no problems, 1 with some, 2
 * for bad usage.
 */
using Zoo.Journeys;

// dotnet run --project tools/Zoo.Journeys -- record|replay [journey ...], from the repository's root: the
// journeys live in journeys/.
var folder = Path.GetFullPath("journeys");
if (args.Length == 0 || args[0] is not ("record" or "replay"))
{
    Console.Error.WriteLine("usage: Zoo.Journeys record|replay [journey ...]");
    return 2;
}
// The verb alone picks all journeys; otherwise names must match exactly, and they run in the
// list's order, not as typed.
var chosen = Journeys.All.Where(j => args.Length == 1 || args[1..].Contains(j.Name)).ToArray();
Directory.CreateDirectory(folder);
var failed = 0;
var total = TimeSpan.Zero;
foreach (var journey in chosen)
{
    string? problem;
    if (args[0] == "record")
    {
        problem = JourneyRunner.Record(folder, journey);
        Console.WriteLine(problem == null ? $"recorded {journey.Name}" : $"NOT recorded {journey.Name}: {problem}");
    }
    else
    {
        problem = JourneyRunner.Replay(folder, journey, out var took);
        // Failed replays count toward the total too.
        total += took;
        Console.WriteLine(problem == null ? $"journey {journey.Name}: as recorded ({took.TotalSeconds:0.0} s)" : $"journey {journey.Name} FAILED: {problem}");
    }
    if (problem != null) failed++;
}
if (args[0] == "replay") Console.WriteLine($"journeys: {chosen.Length - failed} of {chosen.Length} as recorded in {total.TotalSeconds:0.0} s");
return failed == 0 ? 0 : 1;

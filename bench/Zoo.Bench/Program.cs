/*
 * Creates one instance of each concrete scenario type that has a public parameterless constructor,
 * measures those named on the command line with their companions, and prints the result lines
 * together once the last is done.
 */
using Zoo.Bench;

var scenarios = typeof(IScenario).Assembly.GetTypes()
    .Where(t => typeof(IScenario).IsAssignableFrom(t) && t is { IsAbstract: false, IsInterface: false } && t.GetConstructor(Type.EmptyTypes) != null)
    .Select(t => (IScenario)Activator.CreateInstance(t)!)
    .ToDictionary(s => s.Name, StringComparer.Ordinal);

// No arguments, or "all" anywhere among them, selects every scenario in name order; otherwise the
// given order is kept, and a name given twice is measured twice.
var wanted = args.Length == 0 || args.Contains("all") ? scenarios.Keys.Order().ToArray() : args;
var unknown = wanted.Where(w => !scenarios.ContainsKey(w)).ToArray();
if (unknown.Length > 0)
{
    Console.Error.WriteLine($"unknown scenario: {string.Join(", ", unknown)} (known: {string.Join(", ", scenarios.Keys.Order())})");
    return 2;
}

var lines = new List<string>();
foreach (var name in wanted)
{
    var scenario = scenarios[name];
    lines.Add(ScenarioRunner.Measure(scenario));
    foreach (var companion in scenario.Companions) lines.Add(ScenarioRunner.Measure(companion));
}
foreach (var line in lines) Console.WriteLine(line);
return 0;

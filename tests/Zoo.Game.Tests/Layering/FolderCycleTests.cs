using Zoo.Game.Scenes;

namespace Zoo.Game.Tests.Layering;

// The game's folders (its namespaces) use each other in one direction only: scenes build from content and the
// behaviours, content builds on the behaviours' records, and the behaviours never reach up. The folders that the
// behaviours' own layout prescribes (the root, Scripts, AdEssentials, ...) call each other freely and count as one;
// a folder's own sub-folders (Content/Animals/Kinds) count as part of it.
public sealed class FolderCycleTests
{
    const string Behaviours = "(behaviours)";

    static string Folder(Type type)
    {
        var ns = type.Namespace ?? "";
        var layered = ns.StartsWith("Zoo.Game.Scenes", StringComparison.Ordinal) || ns.StartsWith("Zoo.Game.Content", StringComparison.Ordinal);
        return layered ? string.Join('/', ns.Split('.').Skip(2).Take(2)) : Behaviours;
    }

    [Fact]
    public void No_folder_of_the_game_reaches_back_into_one_that_uses_it()
    {
        var game = typeof(GameScenes).Assembly;
        var edges = new Dictionary<string, Dictionary<string, string>>();
        foreach (var type in game.GetTypes())
        {
            var from = Folder(type);
            foreach (var used in TypeReferences.Of(type))
            {
                var target = used.IsArray || used.IsByRef || used.IsPointer ? used.GetElementType()! : used;
                if (target.Assembly != game || Folder(target) is var to && to == from) continue;
                if (!edges.TryGetValue(from, out var outs)) edges[from] = outs = new();
                outs.TryAdd(Folder(target), $"{type.FullName} uses {target.FullName}");
            }
        }

        var cycle = FindCycle(edges);
        Assert.True(cycle == null, cycle == null ? "" : "folder cycle: " + string.Join(" | ", cycle));
    }

    // The compiled game folds constants in (a scene name, say), so the sources are read for the namespaces they name.
    [Fact]
    public void The_behaviours_sources_name_no_scene_or_content_namespace()
    {
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(root.FullName, "Zoo.slnx"))) root = root.Parent!;
        var game = Path.Combine(root.FullName, "src", "Zoo.Game");
        var reaching = Directory.EnumerateFiles(game, "*.cs", SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(game, file).Replace('\\', '/'))
            .Where(file => !file.StartsWith("Scenes/", StringComparison.Ordinal) && !file.StartsWith("Content/", StringComparison.Ordinal)
                && !file.StartsWith("obj/", StringComparison.Ordinal) && !file.StartsWith("bin/", StringComparison.Ordinal))
            .Where(file => File.ReadAllText(Path.Combine(game, file)) is var text
                && (text.Contains("Zoo.Game.Scenes", StringComparison.Ordinal) || text.Contains("Zoo.Game.Content", StringComparison.Ordinal)));
        Assert.Empty(reaching);
    }

    // A cycle as its edges with an example of each, or null.
    static List<string>? FindCycle(Dictionary<string, Dictionary<string, string>> edges)
    {
        var state = new Dictionary<string, int>();
        var path = new List<string>();
        foreach (var start in edges.Keys)
            if (Visit(start) is { } found) return found;
        return null;

        List<string>? Visit(string node)
        {
            if (state.GetValueOrDefault(node) == 2) return null;
            if (state.GetValueOrDefault(node) == 1)
            {
                var from = path.IndexOf(node);
                var loop = path[from..].Append(node).ToList();
                return [.. loop.Zip(loop.Skip(1), (a, b) => $"{a} -> {b} ({edges[a][b]})")];
            }
            state[node] = 1;
            path.Add(node);
            foreach (var next in edges.GetValueOrDefault(node)?.Keys ?? Enumerable.Empty<string>())
                if (Visit(next) is { } found) return found;
            path.RemoveAt(path.Count - 1);
            state[node] = 2;
            return null;
        }
    }
}

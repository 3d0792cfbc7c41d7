namespace Vuzizo.Tests.Architecture;

/// <summary>
/// The rules over what the folders of a project name of one another: the top-level folders, and the sub-folders
/// of each top-level folder (the folders right below it; the files at its own root belong to none), import one
/// another one way; a feature of the app names no other feature, and the app's shared ground names none.
/// </summary>
internal static class FolderRules
{
    /// <summary>The other top-level folders each top-level folder names ("" is the project's own folder).</summary>
    public static Dictionary<string, SortedSet<string>> TopFolderImports(IEnumerable<Reference> references)
    {
        var imports = new Dictionary<string, SortedSet<string>>(StringComparer.Ordinal);
        foreach (var reference in references)
        {
            var from = reference.From.TopFolder;
            var targets = imports.TryGetValue(from, out var set) ? set : imports[from] = new SortedSet<string>(StringComparer.Ordinal);
            if (reference.TopFolder != from)
            {
                targets.Add(reference.TopFolder);
            }
        }

        return imports;
    }

    /// <summary>
    /// The loops among the top-level folders: each group of folders that name one another round, with the names that
    /// make each step between two of them.
    /// </summary>
    public static List<string> TopFolderLoops(IReadOnlyList<Reference> references) =>
        LoopsOf(references, r => r.From.TopFolder, r => r.TopFolder, "top-level folders");

    /// <summary>The loops among the sub-folders of each top-level folder, as <see cref="TopFolderLoops"/> tells them.</summary>
    public static List<string> SubFolderLoops(IReadOnlyList<Reference> references) =>
        references
            .Where(r => r.From.SubFolder.Length > 0 && r.SubFolder.Length > 0 && r.TopFolder == r.From.TopFolder)
            .GroupBy(r => r.TopFolder, StringComparer.Ordinal)
            .OrderBy(g => g.Key, StringComparer.Ordinal)
            .SelectMany(g => LoopsOf([.. g], r => r.From.SubFolder, r => r.SubFolder, $"sub-folders of {g.Key}"))
            .ToList();

    /// <summary>
    /// The names by which a feature names another feature, or the shared ground names a feature; every other
    /// top-level folder (the composition, the development tools) may name any.
    /// </summary>
    public static List<string> Sideways(IEnumerable<Reference> references, IReadOnlySet<string> features, IReadOnlySet<string> sharedGround) =>
        references
            .Where(r => features.Contains(r.TopFolder) && r.TopFolder != r.From.TopFolder)
            .Where(r => features.Contains(r.From.TopFolder) || sharedGround.Contains(r.From.TopFolder))
            .Select(r => $"{r}, of the feature {r.TopFolder}")
            .Distinct()
            .ToList();

    /// <summary>
    /// The groups of folders that name one another round (the strongly connected parts of the graph of names),
    /// each told as its folders, one round through them and, for each step between two of them, the first names that
    /// make it.
    /// </summary>
    private static List<string> LoopsOf(IReadOnlyList<Reference> references, Func<Reference, string> from, Func<Reference, string> to, string what)
    {
        var steps = references.Where(r => from(r) != to(r)).ToLookup(r => (From: from(r), To: to(r)));
        var graph = new Dictionary<string, SortedSet<string>>(StringComparer.Ordinal);
        foreach (var step in steps)
        {
            (graph.TryGetValue(step.Key.From, out var targets) ? targets : graph[step.Key.From] = new(StringComparer.Ordinal)).Add(step.Key.To);
        }

        return Layering.StronglyConnected(graph)
            .Where(group => group.Count > 1)
            .Select(group =>
            {
                var inside = steps.Where(s => group.Contains(s.Key.From) && group.Contains(s.Key.To))
                    .OrderBy(s => s.Key.From, StringComparer.Ordinal).ThenBy(s => s.Key.To, StringComparer.Ordinal)
                    .ToList();
                var round = Layering.Cycle(inside.GroupBy(s => s.Key.From).ToDictionary(g => g.Key, g => new SortedSet<string>(g.Select(s => s.Key.To), StringComparer.Ordinal)));
                var shown = inside.Select(s => $"{s.Key.From} -> {s.Key.To}: {Shown(s)}");
                return $"The {what} {string.Join(", ", group)} name one another round, as {string.Join(" -> ", round ?? [])} ({string.Join(" | ", shown)})";
            })
            .ToList();
    }

    private const int NamesShown = 5;

    private static string Shown(IEnumerable<Reference> step)
    {
        var names = step.Select(r => r.ToString()).Distinct().Order(StringComparer.Ordinal).ToList();
        var shown = string.Join("; ", names.Take(NamesShown));
        return names.Count > NamesShown ? $"{shown}; and {names.Count - NamesShown} more" : shown;
    }
}

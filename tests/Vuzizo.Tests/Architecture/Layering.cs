using System.Xml.Linq;

namespace Vuzizo.Tests.Architecture;

/// <summary>
/// Reads the source tree of the checkout the tests run from: the source projects with their project references, and
/// which project owns a namespace.
/// </summary>
internal static class Layering
{
    /// <summary>The source projects from the bottom of the stack up: each may reference only those before it.</summary>
    public static readonly IReadOnlyList<string> Stack =
    [
        "Engine",
        "Framework.StateMachines",
        "Framework.Core",
        "Framework.Communication",
        "Framework.Assets",
        "Vuzizo.Rules",
        "Vuzizo.Game",
        "Vuzizo.Backend",
        "Vuzizo.Interface",
        "Vuzizo",
        "Vuzizo.Desktop",
    ];

    /// <summary>
    /// The layout's "Uses" column: the projects each source project uses, and through them the projects those use in
    /// turn. The backend references the rules for the variant codes alone, which a check of its sources keeps so.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, IReadOnlyList<string>> Uses = new Dictionary<string, IReadOnlyList<string>>
    {
        ["Engine"] = [],
        ["Framework.StateMachines"] = ["Engine"],
        ["Framework.Core"] = ["Engine", "Framework.StateMachines"],
        ["Framework.Communication"] = ["Engine", "Framework.StateMachines", "Framework.Core"],
        ["Framework.Assets"] = ["Engine", "Framework.Core", "Framework.Communication"],
        ["Vuzizo.Rules"] = ["Engine"],
        ["Vuzizo.Game"] = ["Vuzizo.Rules", "Framework.StateMachines", "Framework.Core", "Framework.Communication", "Framework.Assets"],
        ["Vuzizo.Backend"] = ["Framework.StateMachines", "Framework.Core", "Framework.Communication", "Framework.Assets", "Vuzizo.Rules"],
        ["Vuzizo.Interface"] = ["Engine", "Framework.Assets"],
        ["Vuzizo"] = ["Engine", "Framework.StateMachines", "Framework.Core", "Framework.Communication", "Framework.Assets", "Vuzizo.Rules", "Vuzizo.Game", "Vuzizo.Backend", "Vuzizo.Interface"],
        ["Vuzizo.Desktop"] = ["Vuzizo", "Engine"],
    };

    /// <summary>The checkout's root: the nearest folder above the test's output that holds the solution file.</summary>
    public static string Root { get; } = FindRoot();

    /// <summary>Every project under src/ with the projects it references, by project name.</summary>
    public static IReadOnlyDictionary<string, IReadOnlyList<string>> SourceProjects()
    {
        var projects = new SortedDictionary<string, IReadOnlyList<string>>(StringComparer.Ordinal);
        foreach (var file in Directory.EnumerateFiles(Path.Combine(Root, "src"), "*.csproj", SearchOption.AllDirectories))
        {
            var references = XDocument.Load(file).Descendants("ProjectReference")
                .Select(r => Path.GetFileNameWithoutExtension((string?)r.Attribute("Include") ?? string.Empty))
                .ToList();
            projects[Path.GetFileNameWithoutExtension(file)] = references;
        }

        return projects;
    }

    /// <summary>The references that point at a project not below the referencing one, or at one the stack does not list.</summary>
    public static List<string> ReferencesAgainstTheStack(IReadOnlyDictionary<string, IReadOnlyList<string>> projects, IReadOnlyList<string> stack)
    {
        var wrong = new List<string>();
        foreach (var (project, references) in projects)
        {
            var level = IndexOf(stack, project);
            if (level < 0)
            {
                wrong.Add($"{project} is not in the stack");
                continue;
            }

            foreach (var reference in references)
            {
                var below = IndexOf(stack, reference);
                if (below < 0 || below >= level)
                {
                    wrong.Add($"{project} references {reference}, which is {(below < 0 ? "not in the stack" : "not below it")}");
                }
            }
        }

        return wrong;
    }

    /// <summary>
    /// The references that point at a project the referencing one may not use: one neither its row of
    /// <paramref name="uses"/> names nor one of those uses in turn; and the projects the table has no row for.
    /// </summary>
    public static List<string> ReferencesAgainstTheUses(IReadOnlyDictionary<string, IReadOnlyList<string>> projects, IReadOnlyDictionary<string, IReadOnlyList<string>> uses)
    {
        var wrong = new List<string>();
        foreach (var (project, references) in projects)
        {
            if (!uses.ContainsKey(project))
            {
                wrong.Add($"{project} has no row in the table of uses");
                continue;
            }

            var allowed = MayUse(project, uses);
            wrong.AddRange(references.Where(r => !allowed.Contains(r)).Select(r => $"{project} references {r}, which it may not use"));
        }

        return wrong;
    }

    /// <summary>The projects <paramref name="project"/> may use: those its row names, and those they may use in turn.</summary>
    public static SortedSet<string> MayUse(string project, IReadOnlyDictionary<string, IReadOnlyList<string>> uses)
    {
        var reached = new SortedSet<string>(StringComparer.Ordinal);
        var next = new Stack<string>(uses.TryGetValue(project, out var direct) ? direct : []);
        while (next.TryPop(out var used))
        {
            if (reached.Add(used))
            {
                foreach (var further in uses.TryGetValue(used, out var more) ? more : [])
                {
                    next.Push(further);
                }
            }
        }

        return reached;
    }

    /// <summary>One cycle of the graph as its folders in order, the first repeated at the end; none when the graph has none.</summary>
    public static List<string>? Cycle(IReadOnlyDictionary<string, SortedSet<string>> graph)
    {
        var state = new Dictionary<string, int>(StringComparer.Ordinal);
        var path = new List<string>();
        foreach (var start in graph.Keys.Order(StringComparer.Ordinal))
        {
            if (Visit(start) is { } cycle)
            {
                return cycle;
            }
        }

        return null;

        // 1: on the current path, 2: done.
        List<string>? Visit(string node)
        {
            if (state.GetValueOrDefault(node) == 2)
            {
                return null;
            }

            if (state.GetValueOrDefault(node) == 1)
            {
                return [.. path.Skip(path.IndexOf(node)), node];
            }

            state[node] = 1;
            path.Add(node);
            foreach (var next in graph.TryGetValue(node, out var targets) ? targets : [])
            {
                if (Visit(next) is { } cycle)
                {
                    return cycle;
                }
            }

            path.RemoveAt(path.Count - 1);
            state[node] = 2;
            return null;
        }
    }

    /// <summary>
    /// The strongly connected parts of the graph, each the nodes that reach one another (a node alone when it is on no
    /// loop), ordered by their first node.
    /// </summary>
    public static List<SortedSet<string>> StronglyConnected(IReadOnlyDictionary<string, SortedSet<string>> graph)
    {
        var index = new Dictionary<string, int>(StringComparer.Ordinal);
        var low = new Dictionary<string, int>(StringComparer.Ordinal);
        var stack = new Stack<string>();
        var parts = new List<SortedSet<string>>();
        foreach (var start in graph.Keys.Order(StringComparer.Ordinal))
        {
            if (!index.ContainsKey(start))
            {
                Visit(start);
            }
        }

        return [.. parts.OrderBy(p => p.Min, StringComparer.Ordinal)];

        void Visit(string node)
        {
            index[node] = low[node] = index.Count;
            stack.Push(node);
            foreach (var next in graph.TryGetValue(node, out var targets) ? targets : [])
            {
                if (!index.ContainsKey(next))
                {
                    Visit(next);
                    low[node] = Math.Min(low[node], low[next]);
                }
                else if (stack.Contains(next))
                {
                    low[node] = Math.Min(low[node], index[next]);
                }
            }

            if (low[node] == index[node])
            {
                var part = new SortedSet<string>(StringComparer.Ordinal);
                string member;
                do
                {
                    member = stack.Pop();
                    part.Add(member);
                }
                while (member != node);
                parts.Add(part);
            }
        }
    }

    /// <summary>
    /// The top-level folder a namespace of the project lives in: "" for the root namespace, null for a namespace of
    /// another project (the project whose name is the longest prefix of the namespace owns it) or of a library.
    /// </summary>
    public static string? TopFolderOf(string project, string name)
    {
        var owner = Stack.Where(p => name == p || name.StartsWith(p + ".", StringComparison.Ordinal)).MaxBy(p => p.Length);
        return owner != project ? null : name == project ? string.Empty : name[(project.Length + 1)..].Split('.')[0];
    }

    private static int IndexOf(IReadOnlyList<string> stack, string project)
    {
        for (var i = 0; i < stack.Count; i++)
        {
            if (stack[i] == project)
            {
                return i;
            }
        }

        return -1;
    }

    private static string FindRoot()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "Vuzizo.slnx")))
            {
                return folder.FullName;
            }
        }

        throw new DirectoryNotFoundException($"No folder above {AppContext.BaseDirectory} holds Vuzizo.slnx.");
    }
}

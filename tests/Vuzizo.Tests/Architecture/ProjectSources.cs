using System.Text.RegularExpressions;

namespace Vuzizo.Tests.Architecture;

/// <summary>
/// The source files of one project and what each names of the project's own types, as the compiler would bind the
/// names: through its using directives (aliases and <c>using static</c> too), by simple name in the namespaces that
/// enclose it or that it imports, and qualified, relatively (<c>Wheel.Bonus</c> from inside a <c>Vuzizo.*</c>
/// namespace) or in full (<c>Vuzizo.Wheel.Bonus</c>, <c>global::Vuzizo.Wheel.Bonus</c>). A simple name that the
/// file declares itself (a nested type, or a field, property or event) binds to that first.
/// </summary>
internal sealed partial class ProjectSources
{
    private readonly Dictionary<string, Dictionary<string, SortedSet<string>>> _types = new(StringComparer.Ordinal);
    private readonly HashSet<string> _namespaces = new(StringComparer.Ordinal);
    private readonly List<UsingDirective> _globalUsings;

    /// <param name="project">The project's name, which is also its root namespace.</param>
    /// <param name="files">Its source files.</param>
    public ProjectSources(string project, IEnumerable<SourceFile> files)
    {
        Project = project;
        Files = [.. files];
        foreach (var file in Files)
        {
            for (var ns = file.Namespace; ns.Length > 0; ns = ns.Contains('.') ? ns[..ns.LastIndexOf('.')] : string.Empty)
            {
                _namespaces.Add(ns);
            }

            var types = _types.TryGetValue(file.Namespace, out var known) ? known : _types[file.Namespace] = new(StringComparer.Ordinal);
            foreach (var type in file.TopLevelTypes)
            {
                (types.TryGetValue(type, out var folders) ? folders : types[type] = new(StringComparer.Ordinal)).Add(file.Folder);
            }
        }

        _globalUsings = [.. Files.SelectMany(f => f.Usings).Where(u => u.IsGlobal)];
    }

    public string Project { get; }

    public IReadOnlyList<SourceFile> Files { get; }

    /// <summary>The source files of src/<paramref name="project"/> in the checkout, without the build's output.</summary>
    public static ProjectSources Read(string project)
    {
        var folder = Path.Combine(Layering.Root, "src", project);
        return new ProjectSources(project, SourcePaths(project).Select(path =>
        {
            var relative = Path.GetRelativePath(folder, path).Replace(Path.DirectorySeparatorChar, '/');
            return new SourceFile(relative, File.ReadAllText(path), $"src/{project}/{relative}");
        }));
    }

    /// <summary>Every file's names of the project's types, in the order of the files.</summary>
    public IEnumerable<Reference> References() => Files.SelectMany(ReferencesOf);

    /// <summary>What one file names of the project: each type once, and each imported namespace it names no type of.</summary>
    public IEnumerable<Reference> ReferencesOf(SourceFile file)
    {
        var named = new SortedSet<string>(StringComparer.Ordinal);
        var imported = new List<string>();
        var aliases = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var directive in file.Usings.Concat(_globalUsings.Where(u => !file.Usings.Contains(u))))
        {
            if (directive.Alias is { } alias)
            {
                aliases[alias] = directive.Target;
            }

            foreach (var argument in directive.Arguments)
            {
                AddType(named, InFull(argument));
            }

            if (!directive.IsStatic && directive.Alias is null && _namespaces.Contains(directive.Target))
            {
                imported.Add(directive.Target);
            }
            else if (_namespaces.Contains(directive.Target))
            {
                named.Add(directive.Target);
            }
            else
            {
                AddType(named, InFull(directive.Target));
            }
        }

        var enclosing = Enclosing(file.Namespace).ToList();
        foreach (Match name in SourceFile.QualifiedName().Matches(file.Body))
        {
            var parts = name.Groups["name"].Value.Split('.');
            AddType(named, name.Groups["global"].Success ? InFull(name.Groups["name"].Value)
                : aliases.TryGetValue(parts[0], out var aliased) ? InFull(string.Join('.', [aliased, .. parts[1..]]))
                : Relative(parts, enclosing));
        }

        var identifiers = Identifier().Matches(file.Body).Select(m => m.Value).Where(n => !file.DeclaredMembers.Contains(n))
            .Concat(file.MemberTypes.SelectMany(type => Identifier().Matches(type).Select(m => m.Value)))
            .Where(n => !file.DeclaredTypes.Contains(n) && !aliases.ContainsKey(n))
            .ToHashSet(StringComparer.Ordinal);
        var usedImports = new HashSet<string>(StringComparer.Ordinal);
        bool Visible(string type) => enclosing.Concat(imported).Any(ns => Declares(ns, type));
        foreach (var written in identifiers)
        {
            // An attribute is written without its suffix.
            var identifier = !Visible(written) && Visible(written + "Attribute") ? written + "Attribute" : written;
            if (enclosing.FirstOrDefault(ns => Declares(ns, identifier)) is { } own)
            {
                AddType(named, (own, identifier));
                continue;
            }

            foreach (var ns in imported.Where(ns => Declares(ns, identifier)))
            {
                AddType(named, (ns, identifier));
                usedImports.Add(ns);
            }
        }

        foreach (var name in named)
        {
            foreach (var folder in FoldersOf(name))
            {
                yield return new Reference(file, name, folder);
            }
        }

        foreach (var ns in imported.Where(ns => !usedImports.Contains(ns)).Distinct())
        {
            yield return new Reference(file, ns, FolderOfNamespace(ns));
        }
    }

    /// <summary>The folders that declare the type or, for a namespace, the folder its name gives.</summary>
    private IEnumerable<string> FoldersOf(string name)
    {
        if (_namespaces.Contains(name))
        {
            return [FolderOfNamespace(name)];
        }

        var dot = name.LastIndexOf('.');
        var (ns, type) = dot < 0 ? (string.Empty, name) : (name[..dot], name[(dot + 1)..]);
        return _types[ns][type];
    }

    private string FolderOfNamespace(string ns) =>
        ns == Project ? string.Empty : ns.StartsWith(Project + ".", StringComparison.Ordinal) ? ns[(Project.Length + 1)..].Replace('.', '/') : string.Empty;

    private bool Declares(string ns, string type) => _types.TryGetValue(ns, out var types) && types.ContainsKey(type);

    private static void AddType(SortedSet<string> named, (string Namespace, string Type)? type)
    {
        if (type is var (ns, name))
        {
            named.Add(ns.Length == 0 ? name : ns + "." + name);
        }
    }

    /// <summary>The type a name written from the global namespace names, or names a member of.</summary>
    private (string, string)? InFull(string dotted)
    {
        var parts = dotted.Split('.');
        if (!_namespaces.Contains(parts[0]))
        {
            return Declares(string.Empty, parts[0]) ? (string.Empty, parts[0]) : null;
        }

        return Within(parts[0], parts[1..]);
    }

    /// <summary>
    /// A qualified name written inside a namespace: its first part is looked up in the namespaces that enclose the
    /// file, innermost first, and binds to the first namespace of that name (a type of that name is one of the
    /// simple names, which count on their own).
    /// </summary>
    private (string, string)? Relative(string[] parts, IReadOnlyList<string> enclosing)
    {
        foreach (var outer in enclosing.Append(string.Empty))
        {
            var candidate = outer.Length == 0 ? parts[0] : outer + "." + parts[0];
            if (_namespaces.Contains(candidate))
            {
                return Within(candidate, parts[1..]);
            }

            if (outer.Length > 0 && Declares(outer, parts[0]))
            {
                return null;
            }
        }

        return null;
    }

    /// <summary>Walks a name down from a namespace of the project to the type it names, if any.</summary>
    private (string, string)? Within(string ns, string[] rest)
    {
        var at = 0;
        while (at < rest.Length && _namespaces.Contains(ns + "." + rest[at]))
        {
            ns = ns + "." + rest[at++];
        }

        return at < rest.Length && Declares(ns, rest[at]) ? (ns, rest[at]) : null;
    }

    /// <summary>The namespaces enclosing a file's, its own first: "A.B.C", "A.B", "A".</summary>
    private static IEnumerable<string> Enclosing(string ns)
    {
        for (; ns.Length > 0; ns = ns.Contains('.') ? ns[..ns.LastIndexOf('.')] : string.Empty)
        {
            yield return ns;
        }
    }

    private static IEnumerable<string> SourcePaths(string project)
    {
        var folder = Path.Combine(Layering.Root, "src", project);
        return Directory.EnumerateFiles(folder, "*.cs", SearchOption.AllDirectories)
            .Where(file => Path.GetRelativePath(folder, file).Split(Path.DirectorySeparatorChar)[0] is not ("bin" or "obj"))
            .Order(StringComparer.Ordinal);
    }

    [GeneratedRegex(@"(?<![\w.@])\p{Lu}\w*")]
    private static partial Regex Identifier();
}

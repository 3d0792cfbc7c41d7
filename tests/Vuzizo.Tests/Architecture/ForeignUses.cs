using System.Text.RegularExpressions;

namespace Vuzizo.Tests.Architecture;

/// <summary>
/// Reads what the sources of one project use of another project: the namespaces their using directives import, and
/// the types of that project their code names, by simple name under such an import or qualified (also relatively, as
/// "Rules.Players.Player" names a type of Vuzizo.Rules from inside a Vuzizo namespace). Comments and string literals
/// do not count (the holes of interpolated texts do), nor a simple name that binds to a type of the file's own project first.
/// </summary>
internal static partial class ForeignUses
{
    /// <summary>
    /// Every use by a source file of <paramref name="project"/> of <paramref name="other"/>, as "file uses name": the
    /// full name of the type used, or of a namespace imported without any of its types in use.
    /// </summary>
    public static List<string> Of(string project, string other)
    {
        var otherTypes = DeclaredTypes(other);
        var ownTypes = DeclaredTypes(project);
        var uses = new List<string>();
        foreach (var file in SourceFiles(project))
        {
            var relative = Path.GetRelativePath(Layering.Root, file);
            uses.AddRange(In(File.ReadAllText(file), other, otherTypes, ownTypes).Select(name => $"{relative} uses {name}"));
        }

        return uses;
    }

    /// <summary>The types the sources of <paramref name="project"/> declare, by namespace (nested types count under their namespace).</summary>
    public static Dictionary<string, SortedSet<string>> DeclaredTypes(string project)
    {
        var types = new Dictionary<string, SortedSet<string>>(StringComparer.Ordinal);
        foreach (var file in SourceFiles(project))
        {
            var text = SourceCode.CodeOnly(File.ReadAllText(file));
            var declared = Namespace().Match(text).Groups[1].Value;
            var set = types.TryGetValue(declared, out var known) ? known : types[declared] = new SortedSet<string>(StringComparer.Ordinal);
            foreach (Match type in SourceFile.TypeDeclaration().Matches(text))
            {
                set.Add(type.Groups[1].Success ? type.Groups[1].Value : type.Groups[2].Value);
            }
        }

        return types;
    }

    /// <summary>
    /// What one source text uses of the project <paramref name="other"/>, whose namespaces declare
    /// <paramref name="otherTypes"/>; <paramref name="ownTypes"/> are the types of the text's own project, which a
    /// simple name binds to first when their namespace encloses the text's or is imported by it.
    /// </summary>
    public static SortedSet<string> In(
        string text,
        string other,
        IReadOnlyDictionary<string, SortedSet<string>> otherTypes,
        IReadOnlyDictionary<string, SortedSet<string>> ownTypes)
    {
        var code = SourceCode.CodeOnly(text);
        var fileNamespace = Namespace().Match(code).Groups[1].Value;
        var used = new SortedSet<string>(StringComparer.Ordinal);
        var imported = new SortedSet<string>(StringComparer.Ordinal);
        var visibleOwn = new HashSet<string>(StringComparer.Ordinal);
        foreach (var (ns, types) in ownTypes)
        {
            if (fileNamespace == ns || fileNamespace.StartsWith(ns + ".", StringComparison.Ordinal))
            {
                visibleOwn.UnionWith(types);
            }
        }

        foreach (Match directive in UsingDirective().Matches(code))
        {
            var target = directive.Groups[1].Value;
            if (otherTypes.ContainsKey(target))
            {
                imported.Add(target);
            }
            else if (TypeOf(target, otherTypes) is { } type)
            {
                used.Add(type);
            }
            else if (target == other || target.StartsWith(other + ".", StringComparison.Ordinal))
            {
                used.Add(target);
            }
            else if (ownTypes.TryGetValue(target, out var own))
            {
                visibleOwn.UnionWith(own);
            }
        }

        var body = UsingDirective().Replace(code, string.Empty);
        var relative = other[(other.LastIndexOf('.') + 1)..];
        var prefix = other[..^relative.Length];
        foreach (Match name in SourceFile.QualifiedName().Matches(body))
        {
            var value = name.Groups["name"].Value;
            if (value.StartsWith(relative + ".", StringComparison.Ordinal))
            {
                value = prefix + value;
            }

            if (TypeOf(value, otherTypes) is { } type)
            {
                used.Add(type);
            }
        }

        var identifiers = Identifier().Matches(body).Select(m => m.Value).Where(n => !visibleOwn.Contains(n)).ToHashSet(StringComparer.Ordinal);
        foreach (var ns in imported)
        {
            var named = otherTypes[ns].Where(identifiers.Contains).Select(type => ns + "." + type).ToList();
            used.UnionWith(named.Count > 0 ? named : [ns]);
        }

        return used;
    }

    /// <summary>The full name of the type <paramref name="dotted"/> names or names a member of: its longest prefix that is a namespace of <paramref name="types"/>, then a type of it.</summary>
    private static string? TypeOf(string dotted, IReadOnlyDictionary<string, SortedSet<string>> types)
    {
        var parts = dotted.Split('.');
        for (var length = parts.Length - 1; length > 0; length--)
        {
            var ns = string.Join('.', parts[..length]);
            if (types.TryGetValue(ns, out var declared))
            {
                return declared.Contains(parts[length]) ? ns + "." + parts[length] : null;
            }
        }

        return null;
    }

    private static IEnumerable<string> SourceFiles(string project) =>
        Directory.EnumerateFiles(Path.Combine(Layering.Root, "src", project), "*.cs", SearchOption.AllDirectories)
            .Where(file => Path.GetRelativePath(Path.Combine(Layering.Root, "src", project), file).Split(Path.DirectorySeparatorChar)[0] is not ("bin" or "obj"));

    [GeneratedRegex(@"^namespace\s+([\w.]+)\s*;", RegexOptions.Multiline)]
    private static partial Regex Namespace();

    [GeneratedRegex(@"^\s*(?:global\s+)?using\s+(?:static\s+)?(?:\w+\s*=\s*)?(?:global::)?([\w.]+)\s*;", RegexOptions.Multiline)]
    private static partial Regex UsingDirective();

    [GeneratedRegex(@"\b\p{Lu}\w*\b")]
    private static partial Regex Identifier();
}

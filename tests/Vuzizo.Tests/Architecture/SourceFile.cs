using System.Text.RegularExpressions;

namespace Vuzizo.Tests.Architecture;

/// <summary>
/// One source file of a project, read for what it declares (its namespace and types) and what it may name of its
/// project (its using directives, and its code without them, comments and literals).
/// </summary>
internal sealed partial class SourceFile
{
    /// <param name="path">The file's path inside its project's folder, its folders separated by '/'.</param>
    /// <param name="text">The file's text.</param>
    /// <param name="shownAs">How messages name the file; its path by default.</param>
    public SourceFile(string path, string text, string? shownAs = null)
    {
        Path = path;
        ShownAs = shownAs ?? path;
        Folder = path.Contains('/') ? path[..path.LastIndexOf('/')] : string.Empty;
        var code = SourceCode.CodeOnly(text);
        var declaration = NamespaceDeclaration().Match(code);
        Namespace = declaration.Success ? declaration.Groups[1].Value : string.Empty;
        Usings = [.. UsingDirective().Matches(code).Select(Directive)];
        Body = UsingDirective().Replace(code, m => new string(' ', m.Length));
        (TopLevelTypes, DeclaredTypes) = Declarations(Body, declaration.Success && declaration.Groups[2].Value == "{" ? 1 : 0);
        var members = MemberDeclaration().Matches(Body);
        DeclaredMembers = members.Select(m => m.Groups["name"].Value).ToHashSet(StringComparer.Ordinal);
        MemberTypes = [.. members.Select(m => m.Groups["type"].Value)];
    }

    public string Path { get; }

    public string ShownAs { get; }

    /// <summary>The folder holding the file, "" for the project's own folder.</summary>
    public string Folder { get; }

    /// <summary>The declared namespace, "" for none.</summary>
    public string Namespace { get; }

    public IReadOnlyList<UsingDirective> Usings { get; }

    /// <summary>The code after the using directives, without comments and literals.</summary>
    public string Body { get; }

    /// <summary>The types declared directly in the namespace, which other files can name.</summary>
    public IReadOnlySet<string> TopLevelTypes { get; }

    /// <summary>Every type the file declares, nested ones too, which its own simple names bind to first.</summary>
    public IReadOnlySet<string> DeclaredTypes { get; }

    /// <summary>
    /// The fields, properties and events the file declares, which its simple names bind to before any type: the
    /// <c>InventoryManager</c> of <c>IInventoryManager InventoryManager { get; set; }</c> names the property.
    /// </summary>
    public IReadOnlySet<string> DeclaredMembers { get; }

    /// <summary>The types of those members as written, whose names are types even where a member has the same name.</summary>
    public IReadOnlyList<string> MemberTypes { get; }

    /// <summary>The file's top-level folder, "" for a file in the project's own folder.</summary>
    public string TopFolder => Path.Contains('/') ? Path[..Path.IndexOf('/')] : string.Empty;

    /// <summary>The folder below the top-level folder that holds the file, "" for a file at the top-level folder's root or above.</summary>
    public string SubFolder => SubFolderOf(Folder);

    /// <summary>The second folder of a folder path ("Social/Gifting/Rows" gives "Gifting"), "" when it has none.</summary>
    public static string SubFolderOf(string folder)
    {
        var parts = folder.Split('/');
        return parts.Length >= 2 ? parts[1] : string.Empty;
    }

    /// <summary>The first folder of a folder path, "" for the project's own folder.</summary>
    public static string TopFolderOf(string folder) => folder.Split('/')[0];

    private static UsingDirective Directive(Match match) =>
        new(
            match.Groups["target"].Value,
            match.Groups["alias"].Success ? match.Groups["alias"].Value : null,
            match.Groups["static"].Success,
            match.Groups["global"].Success,
            [.. QualifiedName().Matches(match.Groups["rest"].Value).Select(m => m.Groups["name"].Value)]);

    private static (IReadOnlySet<string> TopLevel, IReadOnlySet<string> All) Declarations(string body, int namespaceDepth)
    {
        var topLevel = new SortedSet<string>(StringComparer.Ordinal);
        var all = new SortedSet<string>(StringComparer.Ordinal);
        var depth = 0;
        var at = 0;
        foreach (Match type in TypeDeclaration().Matches(body))
        {
            for (; at < type.Index; at++)
            {
                depth += body[at] == '{' ? 1 : body[at] == '}' ? -1 : 0;
            }

            var name = type.Groups[1].Success ? type.Groups[1].Value : type.Groups[2].Value;
            all.Add(name);
            if (depth == namespaceDepth)
            {
                topLevel.Add(name);
            }
        }

        return (topLevel, all);
    }

    [GeneratedRegex(@"^[ \t]*namespace\s+([\w.]+)\s*(;|\{)", RegexOptions.Multiline)]
    private static partial Regex NamespaceDeclaration();

    // using [static] [Alias =] [global::]Target[<arguments>];, its arguments kept apart as "rest".
    [GeneratedRegex(@"^[ \t]*(?<global>global[ \t]+)?using[ \t]+(?<static>static[ \t]+)?(?:(?<alias>\w+)[ \t]*=[ \t]*)?(?:global::)?(?<target>[\w.]+)[ \t]*(?<rest><[^;\n]*)?;", RegexOptions.Multiline)]
    private static partial Regex UsingDirective();

    // A member declared with its modifiers: its type, then its name before a body, an initialiser or its end.
    [GeneratedRegex(@"(?<![\w.])(?:(?:public|internal|protected|private|static|readonly|required|virtual|override|sealed|abstract|new|const|volatile|event)\s+)+(?<type>[\w.<>\[\]?,() ]+?)\s+(?<name>\p{Lu}\w*)\s*(?:\{|=>|=|;)")]
    private static partial Regex MemberDeclaration();

    /// <summary>A dotted name not itself after a dot, as "name", and whether "global" written before it.</summary>
    [GeneratedRegex(@"(?<![\w.])(?<global>global::)?(?<name>\w+(?:\.\w+)+)")]
    internal static partial Regex QualifiedName();

    /// <summary>A type's declaration: the name of a class, struct, interface, enumeration or record, or of a delegate.</summary>
    [GeneratedRegex(@"\b(?:class|struct|interface|enum|record)\s+(\p{Lu}\w*)|\bdelegate\s+[\w<>\[\]?,.\s]+?\s(\p{Lu}\w*)\s*[<(]")]
    internal static partial Regex TypeDeclaration();
}

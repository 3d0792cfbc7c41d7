namespace Vuzizo.Tests.Architecture;

/// <summary>
/// A name that a source file uses of its own project: the full name of a type, or of a namespace imported without
/// any of its types in use, and the folder of the project that declares it (its folders separated by '/').
/// </summary>
internal sealed record Reference(SourceFile From, string Name, string Folder)
{
    public string TopFolder => SourceFile.TopFolderOf(Folder);

    public string SubFolder => SourceFile.SubFolderOf(Folder);

    public override string ToString() => $"{From.ShownAs} names {Name}";
}

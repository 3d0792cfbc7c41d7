namespace Vuzizo.Backend.GraphQl;

/// <summary>The enumeration names one read met and did not know, with where it met them.</summary>
internal sealed class UnknownEnumNames
{
    public List<(Type Type, string Name, string Path)> Names { get; } = [];
}

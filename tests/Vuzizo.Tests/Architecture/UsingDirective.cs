namespace Vuzizo.Tests.Architecture;

/// <summary>
/// A using directive: the namespace or type it names in full, the alias it gives it, whether it imports a type's
/// members (<c>using static</c>) or applies to every file of the project (<c>global using</c>), and the names in the
/// type arguments of an alias.
/// </summary>
internal sealed record UsingDirective(string Target, string? Alias, bool IsStatic, bool IsGlobal, IReadOnlyList<string> Arguments);

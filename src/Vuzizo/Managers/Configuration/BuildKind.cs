namespace Vuzizo.Managers.Configuration;

/// <summary>
/// Whether the running program is a development build, set once by the program from its build switch. Development
/// settings (the backend override, the administrative credential, the development views) apply only when it is.
/// </summary>
public sealed record BuildKind(bool IsDevelopment)
{
    public static readonly BuildKind Development = new(true);

    public static readonly BuildKind Player = new(false);
}

namespace Vuzizo.Interface.Platform;

/// <summary>
/// What kind of build runs, fixed when the program is built: the desktop program is never the editor, the web build
/// nor a phone's build (whose battery the high frame rate drains), and is a development build unless built for players.
/// </summary>
public sealed record BuildFlags(bool IsEditor = false, bool IsWebBuild = false, bool IsDevelopmentBuild = false, bool IsPhoneBuild = false)
{
    /// <summary>A build for players on the desktop.</summary>
    public static BuildFlags Release { get; } = new();
}

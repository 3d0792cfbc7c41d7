/*
 * Classifies a build by matching its whole build-type text against one fixed name per test, so
 * "liveRC" is not a store build.
 */
namespace Vuzizo.App.Utilities;

/// <summary>The kinds of build by their build-type text, compared without regard to case.</summary>
public static class BuildTypeUtils
{
#pragma warning disable IDE1006 // The names the build tooling and the start-up use.
    public static bool isStore(string? buildType) => Is(buildType, "live");

    public static bool isLiveRc(string? buildType) => Is(buildType, "liveRC");

    public static bool isDev(string? buildType) => Is(buildType, "dev");

    public static bool isQA(string? buildType) => Is(buildType, "devQA");
#pragma warning restore IDE1006

    /// <summary>
    /// A null build type stays null here and equals no kind, so it fails every test.
    /// </summary>
    private static bool Is(string? buildType, string kind) => string.Equals(buildType?.ToLowerInvariant(), kind, StringComparison.OrdinalIgnoreCase);
}

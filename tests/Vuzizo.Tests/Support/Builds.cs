using Vuzizo.Interface.Platform;

namespace Vuzizo.Tests.Support;

/// <summary>The build kinds the tests run the managers in.</summary>
internal static class Builds
{
    public static readonly BuildFlags Development = new(IsDevelopmentBuild: true);

    public static readonly BuildFlags Player = BuildFlags.Release;
}

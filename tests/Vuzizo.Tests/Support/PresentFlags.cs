using Vuzizo.Game.Servers.Online;

namespace Vuzizo.Tests.Support;

/// <summary>Feature flags a test switches on by name: a flag is on while its name is in <see cref="Names"/>.</summary>
public sealed class PresentFlags : IFeatureFlags
{
    public HashSet<string> Names { get; } = [];

    public bool HasFeatureFlag(string name) => Names.Contains(name);
}

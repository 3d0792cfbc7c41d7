using Vuzizo.Game.Servers;
using Vuzizo.Rules.Players;

namespace Fixtures.GameClient;

/// <summary>Computer players' personas by name, in order.</summary>
public sealed class FixtureRobots(params string[] names) : IRobotProfiles
{
    public IReadOnlyList<IPlayerProfile> Profiles { get; } = names.Select(name => new FixtureAccount { Name = name }).ToList();
}

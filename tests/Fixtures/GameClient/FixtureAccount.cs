using Vuzizo.Game.Setup;

namespace Fixtures.GameClient;

/// <summary>The local account, or any player's profile, as the game sees one: a name and a user id.</summary>
public sealed class FixtureAccount : ILocalAccount
{
    public string Name { get; set; } = string.Empty;

    public string PelorinId { get; set; } = string.Empty;

    public override string ToString() => $"Profile {Name} ({PelorinId})";
}

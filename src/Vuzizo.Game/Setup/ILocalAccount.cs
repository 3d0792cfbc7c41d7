using Vuzizo.Rules.Players;

namespace Vuzizo.Game.Setup;

/// <summary>
/// The local player's account as the game servers need it: the profile its seat shows and the user id on the
/// service by which the game server seats it and the table socket names it. The app's account implements it.
/// </summary>
public interface ILocalAccount : IPlayerProfile
{
    string PelorinId { get; }
}

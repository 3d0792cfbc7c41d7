using Vuzizo.Game.Setup;

namespace Vuzizo.Game.Signals;

/// <summary>The lobby named the table of the game; the online game server joins it.</summary>
public sealed record JoinTable(Table Table);

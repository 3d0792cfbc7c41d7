using Vuzizo.Rules.Players;

namespace Vuzizo.Game.Signals;

/// <summary>A chat line or emoji key from <see cref="Player"/>, as sent.</summary>
public sealed record CommunicationReceived(Player Player, string Message);

namespace Vuzizo.Game.Signals;

/// <summary>Whether chat and emoji may be used now.</summary>
public sealed record CommunicationChanged(bool Allowed);

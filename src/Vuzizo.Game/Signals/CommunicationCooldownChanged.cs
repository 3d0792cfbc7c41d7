namespace Vuzizo.Game.Signals;

/// <summary>Whether the local player's chat is locked by its cooldown now.</summary>
public sealed record CommunicationCooldownChanged(bool InCooldown);

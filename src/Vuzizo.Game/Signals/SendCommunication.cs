namespace Vuzizo.Game.Signals;

/// <summary>A chat code the local player sends (the wire form of the message).</summary>
public sealed record SendCommunication(string Message);

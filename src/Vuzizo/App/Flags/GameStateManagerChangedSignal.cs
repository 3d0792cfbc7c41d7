namespace Vuzizo.App.Flags;

/// <summary>The game states were replaced from the server.</summary>
public sealed class GameStateManagerChangedSignal;

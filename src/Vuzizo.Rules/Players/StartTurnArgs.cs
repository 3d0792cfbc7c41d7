namespace Vuzizo.Rules.Players;

/// <summary>A player's turn began; <see cref="Timer"/> is the seconds the player has for it.</summary>
public sealed class StartTurnArgs : EventArgs
{
    public StartTurnArgs(float timer) => Timer = timer;

    public float Timer { get; }
}

namespace Vuzizo.App.Flags;

/// <summary>What the game-state manager needs of the backend: storing one game state (the update-game-state operation).</summary>
public interface IGameStateUpdate
{
    void Execute(string key, string value, Action? onSuccess, Action<Exception>? onError);
}

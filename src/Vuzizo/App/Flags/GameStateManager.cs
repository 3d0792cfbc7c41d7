using Engine.Logging;
using Engine.Signals;
using Vuzizo.Backend.Synchronisation;

namespace Vuzizo.App.Flags;

/// <summary>
/// The player's free key-value game states on the server. A state set here is held at once, before the server
/// answers, and stays even when the server refuses it.
/// </summary>
public sealed class GameStateManager
{
    private readonly List<GameState> _states = [];
    private readonly SignalBus _signalBus;
    private readonly IGameStateUpdate _update;
    private bool _isSetOnce;

    public GameStateManager(SignalBus signalBus, IGameStateUpdate update)
    {
        ArgumentNullException.ThrowIfNull(signalBus);
        ArgumentNullException.ThrowIfNull(update);
        _signalBus = signalBus;
        _update = update;
    }

    public IReadOnlyList<GameState> States => _states;

    /// <summary>Replaces the states with copies of the answer and fires the changed signal; an absent list changes nothing.</summary>
    public void UpdateGameStates(List<GameStateResponse>? value)
    {
        if (value is null)
        {
            return;
        }

        _isSetOnce = true;
        _states.Clear();
        _states.AddRange(value.Where(state => state?.key is not null).Select(state => new GameState(state.key!, state.value)));
        _signalBus.Fire(new GameStateManagerChangedSignal());
    }

    public GameState? GetGameState(string value) => _states.Find(state => string.Equals(state.Key, value, StringComparison.Ordinal));

    /// <summary>States were received and none marks a first use of the app.</summary>
    public bool IsFirstTimeUser() => _isSetOnce && GetGameState(GameStateConstant.FirstTimeUsingAppTimestamp) is null;

    /// <summary>Holds the value at once, sends it, and hands the held state to <paramref name="onDone"/> when the server answered, either way.</summary>
    public void SetGameState(string key, string value, Action<GameState>? onDone)
    {
        ArgumentNullException.ThrowIfNull(key);
        EngineConsole.Log("## SetGameState ## key: " + key + " value: " + value);
        var state = GetGameState(key);
        if (state is null)
        {
            state = new GameState(key, value);
            _states.Add(state);
        }

        state.Value = value;
        _update.Execute(
            key,
            value,
            () => onDone?.Invoke(GetGameState(key) ?? state),
            error =>
            {
                EngineConsole.LogWarning($"GameStateManager ## Failed to update game state! Key: {key}, Value: {value}, Error: {error?.Message}");
                onDone?.Invoke(GetGameState(key) ?? state);
            });
    }
}

using Engine.Logging;
using Vuzizo.Game.Setup;
using Vuzizo.GamePlay;

namespace Vuzizo.DevTools;

/// <summary>
/// The game behind the development popups scene's result popups: none is played, so a new game or leaving it is only
/// said on the console; the games won with a partner are counted in memory, as the game manager counts them.
/// </summary>
public sealed class DevelopmentPopupsGame(IConsoleLog console) : IGameManager
{
    private readonly IConsoleLog _console = console ?? throw new ArgumentNullException(nameof(console));
    private readonly Dictionary<string, int> _wins = new(StringComparer.Ordinal);

    public void StartMultiplayer(GameInformation gameInfo) => _console.Log($"DevelopmentPopupsGame ## no game is played here: a {gameInfo?.Type} game was asked for");

    public void StartTraining() => _console.Log("DevelopmentPopupsGame ## no game is played here: a training game was asked for");

    public void LeaveGame() => _console.Log("DevelopmentPopupsGame ## no game is played here: leaving it changes nothing");

    public void UpdateWonGameStats(string? teammateUserId)
    {
        if (IsPartner(teammateUserId))
        {
            _wins[teammateUserId!] = GetNumberOfTeamWins(teammateUserId) + 1;
        }
    }

    public int GetNumberOfTeamWins(string? teammateUserId) =>
        IsPartner(teammateUserId) && _wins.TryGetValue(teammateUserId!, out var wins) ? wins : 0;

    private static bool IsPartner(string? userId) => !string.IsNullOrEmpty(userId) && userId != "-1";
}

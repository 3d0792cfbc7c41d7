using Vuzizo.Game.Setup;

namespace Vuzizo.Popups.Result;

/// <summary>The game information of a game the player result popup starts again, alone or with the partner.</summary>
public static class ResultNextGame
{
    /// <summary>
    /// Marks <paramref name="game"/> as continued play begun from <paramref name="startedFrom"/> with
    /// <paramref name="teammateUserId"/> as the partner (none: the table is drawn anew), and clears an abort asked for
    /// in the game before.
    /// </summary>
    public static void Prepare(GameInformation game, string? teammateUserId, string startedFrom)
    {
        ArgumentNullException.ThrowIfNull(game);
        game.ContinuousPlay = true;
        game.TeammateUserId = teammateUserId;
        game.GameStartedFrom = startedFrom;
        game.AbortRequested = false;
    }
}

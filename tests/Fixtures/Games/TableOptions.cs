using Vuzizo.Rules.Settings;

namespace Fixtures.Games;

/// <summary>How a fixture table plays: the variant, where the client sits, the deal's seed, the target and the script.</summary>
public sealed class TableOptions
{
    public GameVariantId Variant { get; set; } = GameVariantId.Vuzizo;

    /// <summary>The client's server seat, 0 to 3.</summary>
    public int LocalSeat { get; set; }

    public int Seed { get; set; } = 1;

    /// <summary>The game ends when a team's total is strictly greater; the variant's usual target when null.</summary>
    public int? TargetScore { get; set; }

    /// <summary>How long the table waits for the client's bid or card before playing it for the client (real time).</summary>
    public TimeSpan TurnTimeout { get; set; } = TimeSpan.FromSeconds(60);

    /// <summary>Real time waited before every message, to slow the table down; none by default.</summary>
    public TimeSpan MessageDelay { get; set; }

    /// <summary>The game server's name named in the start-game message.</summary>
    public string GameServerName { get; set; } = "gs-fixture";

    public TableScript Script { get; set; } = new();

    /// <summary>Another fixture player seated across from the client in place of a computer player; none by default.</summary>
    public TeamMatches.FixturePartner? Partner { get; set; }

    /// <summary>
    /// Called on the table's thread once all four seats are taken, before "gameStart" is sent: where the backend takes
    /// the match's entry fee, which the player then loses whether the game is played out or left.
    /// </summary>
    public Action<FixtureGame>? GameStarting { get; set; }

    /// <summary>
    /// Called on the table's thread once the last round has ended, before "gameEnd" is sent: where the backend makes
    /// the match's result, so that it is there when the client asks.
    /// </summary>
    public Action<FixtureGame>? GameEnding { get; set; }

    /// <summary>The settings the table deals and scores by: the app's packets, melds and contract values per variant.</summary>
    public GameModeSettings Settings()
    {
        var hasMelds = Variant is GameVariantId.VuzizoWithMelds or GameVariantId.Contree;
        var coinche = Variant is GameVariantId.Coinche or GameVariantId.Contree;
        return new GameModeSettings
        {
            Variant = Variant,
            CardsBeforeBidding = [3, 2],
            CardsAfterBidding = [3],
            TargetScore = TargetScore ?? (coinche ? 2000 : 1000),
            HasMelds = hasMelds,
            ContractHasValue = coinche,
        };
    }
}

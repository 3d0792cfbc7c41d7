/*
 * Holds plain values without logic. The initialisers matter: a key missing from a present section
 * keeps the default given here, and the flags without one start false.
 */
namespace Vuzizo.Backend.Synchronisation;

/// <summary>The buttons, timings (in seconds) and headlines of the result popups.</summary>
public class ClientConfigResponseResult
{
    public bool hasLeaveButton;

    public bool hasOverviewLeagues;

    public bool hasOverviewLevel;

    /// <summary>
    /// Whole seconds only, unlike the float timings below.
    /// </summary>
    public int countdownTime = 10;

    public float gainTime = 1f;

    public float layerTime = 1f;

    public float overviewStartIdleTime = 2f;

    public float overviewChipsTime = 1f;

    public float playerLeaguesIdleTime = 0.75f;

    public float playerRankFadeInTime = 0.5f;

    public float playerRankCountTime = 3f;

    public float playerRankCountDelay = 0.25f;

    public float playerStartIdleTime = 0.25f;

    public float playerXpBarTime = 1f;

    public float playerXpIdleTime = 1f;

    public float playerXpLevelBounceTime = 0.5f;

    public float tournamentScoreTime = 2f;

    public float tournamentStartIdleTime = 2f;

    public float tournamentXpBarTime = 1f;

    public float tournamentXpIdleTime = 1f;

    public float tournamentXpLevelBounceTime = 0.5f;

    /// <summary>
    /// Starts as a collection with empty loser and winner arrays, but the type allows null, so
    /// readers must check before using it.
    /// </summary>
    public ResultHeadlineCollection? headlines = new();

    public ResultHeadlineCollection? headlinesTournament = new();
}

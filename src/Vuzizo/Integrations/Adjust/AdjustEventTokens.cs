using Vuzizo.App.Constants;

namespace Vuzizo.Integrations.Adjust;

/// <summary>
/// The attribution vendor's event tokens of one store's builds: six lower-case letters and digits each, settings of
/// the attribution account that a build fills in. None is set while the program has no attribution account; the
/// attribution receiver of a build without the vendor takes no event either.
/// </summary>
public sealed record AdjustEventTokens(
    string FiveGamesEnded,
    string TenGamesEnded,
    string FifteenGamesEnded,
    string AppOpen,
    string FacebookConnect,
    string GameEnded,
    string MultiplayerStarted,
    string Purchase,
    string PurchaseCanceled,
    string TournamentEnded,
    string TournamentStarted,
    string TrainingStarted)
{
    private static readonly AdjustEventTokens Unset = new("", "", "", "", "", "", "", "", "", "", "", "");

    /// <summary>The tokens of every build but the Amazon store's.</summary>
    public static AdjustEventTokens Default { get; } = Unset;

    /// <summary>The tokens of the Amazon store's builds.</summary>
    public static AdjustEventTokens Amazon { get; } = Unset;

    /// <summary>The tokens of the running build's store.</summary>
    public static AdjustEventTokens Current { get; } = PlatformConstant.IsAmazon ? Amazon : Default;
}

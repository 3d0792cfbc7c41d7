using Vuzizo.App.Payments;
using Vuzizo.Backend.RestResponse;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Rules.Settings;

namespace Vuzizo.Tournaments;

/// <summary>
/// The figures the tournament screens read from a tournament: the player's entry and whether it counts as joined, the
/// variant's reward group, the prize of a rank, the band a rank falls in, the chip price of a tournament product and
/// how long the final results wait before asking again.
/// </summary>
public static class TournamentFigures
{
    /// <summary>The results are expected this long after the end.</summary>
    public static readonly TimeSpan ResultsComputation = TimeSpan.FromMinutes(30);

    /// <summary>The wait between two asks once the expected moment has passed, in seconds.</summary>
    public const float RetryWait = 120f;

    /// <summary>The player's entry of <paramref name="variant"/>, or none.</summary>
    public static SyncTournamentsEntryResponse? EntryOf(SyncTournamentsResponse? data, GameVariantId variant) => data?.GetEntries(variant);

    /// <summary>The player has an entry for <paramref name="variant"/> with a rank above 0.</summary>
    public static bool IsJoined(SyncTournamentsResponse? data, GameVariantId variant) => EntryOf(data, variant) is { Ranking: > 0 };

    /// <summary>The first reward group of the variant's server code, or none.</summary>
    public static SyncTournamentsRewardGroupResponse? GroupOf(IEnumerable<SyncTournamentsRewardGroupResponse?>? groups, GameVariantId variant)
    {
        var code = GameVariantCodes.ServerString(variant);
        return groups?.FirstOrDefault(group => group is not null && group.variant == code);
    }

    /// <summary>The first reward's amount of the first segment holding <paramref name="rank"/>; 0 when none does.</summary>
    public static long PrizeOf(SyncTournamentsRewardGroupResponse? group, int rank)
    {
        var segment = group?.segments?.FirstOrDefault(s => s is not null && s.fromPosition <= rank && rank <= s.toPosition);
        return segment?.rewards is [{ } first, ..] ? first.amount : 0;
    }

    /// <summary>The last rank of the first segment (in list order) reaching down to <paramref name="rank"/>; none beyond every segment.</summary>
    public static int? BandOf(SyncTournamentsRewardGroupResponse? group, int rank) =>
        group?.segments?.FirstOrDefault(s => s is not null && s.toPosition >= rank)?.toPosition;

    /// <summary>The chip price of a tournament product: its billing price to the nearest whole number, halves to the even one; 0 without a product.</summary>
    public static long ChipPrice(PaymentItem? product) =>
        product is null ? 0 : (long)Math.Round((decimal)product.Billing.Price, MidpointRounding.ToEven);

    /// <summary>
    /// Seconds until the results are asked again: what is left of the half hour after <paramref name="endTime"/>, or
    /// the two-minute retry once that has passed.
    /// </summary>
    public static float LoadingTime(DateTime endTime, DateTime serverNow)
    {
        var left = (ResultsComputation - (serverNow - endTime)).TotalSeconds;
        return left > 0 ? (float)left : RetryWait;
    }

    /// <summary>The reward status the backend's text names; <see cref="TournamentRewardStatus.Error"/> for any other text.</summary>
    public static TournamentRewardStatus StatusOf(string? text) => text.ToTournamentRewardStatus();
}

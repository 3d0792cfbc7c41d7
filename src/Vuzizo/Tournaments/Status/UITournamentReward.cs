/*
 * Assigning Reward does all the work: it stores the segment, shows or hides the row's node and
 * writes both labels once. Nothing here listens for changes, so a new language or an edited
 * segment shows only after Reward is assigned again.
 */
using System.Globalization;
using Engine.Injection;
using Engine.UI.Scene;
using Engine.UI.Widgets;
using Vuzizo.App.Utilities;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Interface.Localization;

namespace Vuzizo.Tournaments.Status;

/// <summary>One row of the prize list: the ranks of a segment ("4 - 10", or "1" alone) and its prize.</summary>
public sealed class UITournamentReward : Component
{
    private SyncTournamentsRewardSegmentResponse? _reward;

    public Label? PositionText { get; set; }

    public Label? RewardText { get; set; }

    [Inject]
    public ILocalizationManager Localization { get; set; } = null!;

    /// <summary>None hides the row.</summary>
    public SyncTournamentsRewardSegmentResponse? Reward
    {
        get => _reward;
        set
        {
            _reward = value;
            Node.SetActive(value is not null);
            if (value is null)
            {
                // A hidden row keeps its old texts; the next segment overwrites them.
                return;
            }

            if (PositionText is not null)
            {
                PositionText.Text = PositionsOf(value);
            }

            if (RewardText is not null)
            {
                // Only the segment's first reward is shown; a missing or empty list, or a null
                // first item, gives "0". Localization must be set before this runs.
                RewardText.Text = value.rewards is [{ } first, ..] ? first.amount.ToLocalizedNumber(Localization.Language) : "0";
            }
        }
    }

    /// <summary>"{from}" for a single rank, else "{from} - {to}".</summary>
    public static string PositionsOf(SyncTournamentsRewardSegmentResponse segment)
    {
        ArgumentNullException.ThrowIfNull(segment);
        return segment.From == segment.To
            ? segment.From.ToString(CultureInfo.InvariantCulture)
            : string.Format(CultureInfo.InvariantCulture, "{0} - {1}", segment.From, segment.To);
    }
}

using Engine.Injection;
using Engine.UI.Scene;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Interface.Localization;

namespace Vuzizo.Tournaments.Status;

/// <summary>The prize list of the variant's reward group: one row per segment, rows made as needed and hidden beyond the segments.</summary>
public sealed class UITournamentRewards : Component
{
    private readonly List<UITournamentReward> _rows = [];

    public Node? ScrollContent { get; set; }

    /// <summary>Builds a new row under the given parent.</summary>
    public Func<Node, UITournamentReward>? RowBuilder { get; set; }

    [Inject]
    public ILocalizationManager Localization { get; set; } = null!;

    public IReadOnlyList<UITournamentReward> Rows => _rows;

    /// <summary>None leaves the list as it is.</summary>
    public SyncTournamentsRewardGroupResponse? Rewards
    {
        set
        {
            if (value is null)
            {
                return;
            }

            var segments = value.segments ?? [];
            var count = Math.Max(_rows.Count, segments.Count);
            for (var i = 0; i < count; i++)
            {
                if (i >= _rows.Count)
                {
                    if (RowBuilder is null || ScrollContent is null)
                    {
                        return;
                    }

                    // Rows made here are not injected with the template: they take the texts of the list.
                    var row = RowBuilder(ScrollContent);
                    row.Localization = Localization;
                    _rows.Add(row);
                }

                _rows[i].Reward = i < segments.Count ? segments[i] : null;
            }
        }
    }
}

using Engine.UI.Scene;
using Vuzizo.App.Utilities;

namespace Vuzizo.Tournaments.Results;

/// <summary>
/// The podium of the three best players. Each time it shows, its filled places rise one after the other, the third
/// first and the winner last; a place without a player stays hidden.
/// </summary>
public sealed class UITournamentFinalResultsTop : Component
{
    private readonly bool[] _filled = new bool[3];

    /// <summary>The places for ranks 1, 2 and 3.</summary>
    public IReadOnlyList<UITournamentTopPlayerAnimation> Slots { get; set; } = [];

    /// <summary>The delay of each rank's entrance, from rank 1.</summary>
    public static IReadOnlyList<float> EntranceDelays { get; } = [0.4f, 0.2f, 0f];

    /// <summary>Empties every place.</summary>
    public void Clear() => Array.Clear(_filled);

    /// <summary>Fills the place of <paramref name="rank"/> (1 to 3; other ranks are ignored).</summary>
    public void SetPlayerInfo(int rank, long score, string name, string language)
    {
        if (rank is < 1 or > 3 || rank > Slots.Count)
        {
            return;
        }

        var slot = Slots[rank - 1];
        _filled[rank - 1] = true;
        if (slot.NameText is not null)
        {
            slot.NameText.Text = name;
        }

        if (slot.ScoreText is not null)
        {
            slot.ScoreText.Text = score.ToLocalizedNumber(language);
        }
    }

    protected override void OnEnable()
    {
        for (var i = 0; i < Slots.Count && i < _filled.Length; i++)
        {
            if (_filled[i])
            {
                Slots[i].Show(EntranceDelays[i]);
            }
            else
            {
                Slots[i].Node.SetActive(false);
            }
        }
    }
}

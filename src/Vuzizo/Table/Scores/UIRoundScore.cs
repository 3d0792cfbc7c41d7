using Engine.Tweening;
using Engine.UI.Scene;
using Engine.UI.Tweens;
using Engine.UI.Widgets;
using Vuzizo.Rules.Scoring;
using Vuzizo.Rules.Settings;
using Vuzizo.Rules.Tricks;
using Vuzizo.Table.Fading;

namespace Vuzizo.Table.Scores;

/// <summary>
/// The round score panel: both teams' points of the round and their game totals, and the target. The local player's
/// team shows as team 1, the opponents as team 2; points count up as tricks are won and totals at the round's end.
/// </summary>
public class UIRoundScore : Component
{
    private readonly Dictionary<Label, ScoreCount> _counts = [];
    private readonly PanelFade _fade = new();

    public CanvasGroup? CanvasGroup { get; set; }

    public Label? Team1TotalScore { get; set; }

    public Label? Team2TotalScore { get; set; }

    public Label? Team1RoundScore { get; set; }

    public Label? Team2RoundScore { get; set; }

    public Label? TargetValue { get; set; }

    /// <summary>The target of the game and zeros everywhere.</summary>
    public void GameStart(GameModeSettings settings)
    {
        ArgumentNullException.ThrowIfNull(settings);
        if (TargetValue is { } target)
        {
            target.Text = settings.TargetScore.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }

        foreach (var text in new[] { Team1TotalScore, Team2TotalScore, Team1RoundScore, Team2RoundScore })
        {
            if (text is not null)
            {
                Count(text).Stop();
                text.Text = "0";
            }
        }
    }

    /// <summary>Both round texts show, and the winner's team counts the trick's points up.</summary>
    public void TrickEnded(Trick trick)
    {
        ArgumentNullException.ThrowIfNull(trick);
        Team1RoundScore?.Node.SetActive(true);
        Team2RoundScore?.Node.SetActive(true);
        var winner = trick.CurrentWinner ?? throw new ArgumentException($"The ended trick {trick} has no winner.", nameof(trick));
        if ((winner.Team == 0 ? Team1RoundScore : Team2RoundScore) is { } text)
        {
            Count(text).CountBy(trick.Score, Variables.ScoreAnimationDuration);
        }
    }

    /// <summary>After <paramref name="delay"/> both totals count to the game totals; each round text goes back to 0 and hides as its count starts.</summary>
    public void RoundEnd(IGameScores scores, float delay)
    {
        ArgumentNullException.ThrowIfNull(scores);
        CountTotal(Team1TotalScore, Team1RoundScore, scores.GetGameScore(0).TotalScore, delay);
        CountTotal(Team2TotalScore, Team2RoundScore, scores.GetGameScore(1).TotalScore, delay);
    }

    /// <summary>Fades the panel in over a second, or shows it at once.</summary>
    public void Show(bool animate = true) => _fade.Show(CanvasGroup, animate);

    /// <summary>Fades the panel out over a second, or hides it at once.</summary>
    public void Hide(bool animate = true) => _fade.Hide(CanvasGroup, animate);

    private void CountTotal(Label? total, Label? round, int end, float delay)
    {
        if (total is null)
        {
            return;
        }

        Count(total).CountTo(end, Variables.ScoreAnimationDuration, delay, () =>
        {
            if (round is not null)
            {
                Count(round).Stop();
                round.Text = "0";
                round.Node.SetActive(false);
            }
        });
    }

    private ScoreCount Count(Label text)
    {
        if (!_counts.TryGetValue(text, out var count))
        {
            count = new ScoreCount(text);
            _counts[text] = count;
        }

        return count;
    }
}

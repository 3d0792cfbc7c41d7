using Engine.UI.Scene;

namespace Vuzizo.Table.Scores;

/// <summary>The points line of the end-of-round sheet: the whole line slides as one, and its number counts up as detail lines add to it.</summary>
public class UIEndScorePointsItem : UIEndScoreItem
{
    private ScoreCount? _count;

    /// <summary>The line's rectangle, which slides in place of the texts'.</summary>
    public RectTransform? LayoutGroup { get; set; }

    /// <summary>Seconds one addition counts.</summary>
    public float ScoreCountingDuration { get; set; } = 1f;

    /// <summary>Counts the number of the first text up by <paramref name="score"/>.</summary>
    public void AddScore(int score)
    {
        if (Texts.Count == 0)
        {
            return;
        }

        _count ??= new ScoreCount(Texts[0]);
        _count.CountBy(score, ScoreCountingDuration);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        Transforms.Clear();
        if (LayoutGroup is not null)
        {
            Transforms.Add(LayoutGroup);
        }
    }
}

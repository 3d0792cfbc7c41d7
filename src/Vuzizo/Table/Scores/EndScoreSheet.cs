namespace Vuzizo.Table.Scores;

/// <summary>The texts the end-of-round sheet shows, each none when not told, and its detail lines (points and text key).</summary>
public sealed class EndScoreSheet
{
    public string? Outcome { get; set; }

    public string? TheyScored { get; set; }

    public string? Scored { get; set; }

    public int? Points { get; set; }

    public List<(int Points, string Key)> Lines { get; } = [];
}

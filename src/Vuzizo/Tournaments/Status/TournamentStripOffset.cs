namespace Vuzizo.Tournaments.Status;

/// <summary>Where the status strip's content sits so that a game starts at the strip's left edge.</summary>
public static class TournamentStripOffset
{
    /// <summary>
    /// The content's horizontal position for a game centred at <paramref name="targetX"/> (from the content's left
    /// edge) and <paramref name="targetWidth"/> wide: half its width minus its position, kept between the content's
    /// two ends, so that the last games never leave an empty strip behind them and a short content does not move.
    /// </summary>
    public static float For(float targetX, float targetWidth, float contentWidth, float viewportWidth)
    {
        var furthest = Math.Min(0f, viewportWidth - contentWidth);
        return Math.Clamp((targetWidth / 2f) - targetX, furthest, 0f);
    }
}

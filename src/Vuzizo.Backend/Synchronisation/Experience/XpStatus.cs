namespace Vuzizo.Backend.Synchronisation;

/// <summary>A player's level, total XP and progress within the level.</summary>
public class XpStatus
{
    public long level;

    /// <summary>All XP ever earned.</summary>
    public long total;

    public XpProgression? progression;
}

namespace Vuzizo.Backend.GraphQl;

/// <summary>A player's level, total XP and progress within the level.</summary>
public class XpStatus
{
    public long level { get; set; }

    /// <summary>All XP ever earned.</summary>
    public long total { get; set; }

    public XpProgression? progression { get; set; }
}

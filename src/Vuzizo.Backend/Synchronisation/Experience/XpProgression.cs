namespace Vuzizo.Backend.Synchronisation;

/// <summary>The XP reached within a level and the XP that completes it.</summary>
public class XpProgression
{
    /// <summary>The XP of the current level needed for the level-up.</summary>
    public long complete;

    /// <summary>The XP reached within the level.</summary>
    public long current;
}

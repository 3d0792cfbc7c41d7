namespace Vuzizo.Backend.GraphQl;

/// <summary>The XP reached within a level and the XP that completes it.</summary>
public class XpProgression
{
    public long complete { get; set; }

    public long current { get; set; }
}

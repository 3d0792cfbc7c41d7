namespace Vuzizo.Backend.GraphQl;

/// <summary>A player's experience: status, level requirements and unlocked features.</summary>
public class XpData
{
    public List<string>? unlockedFeatures { get; set; }

    public XpRequirements? requirements { get; set; }

    public XpStatus? status { get; set; }
}

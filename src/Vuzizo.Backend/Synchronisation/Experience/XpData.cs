namespace Vuzizo.Backend.Synchronisation;

/// <summary>A player's experience: status, level requirements and unlocked features.</summary>
public class XpData
{
    /// <summary>Features the player's level has unlocked, such as "collections" and "tournaments".</summary>
    public List<string>? unlockedFeatures;

    public XpRequirements? requirements;

    public XpStatus? status;
}

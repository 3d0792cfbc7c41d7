namespace Vuzizo.Wheel;

/// <summary>The activity bonuses (fortune wheel, video bonuses) and when each may be claimed again.</summary>
public interface IActivityBonusManager
{
    /// <summary>The bonus exists and its next claim time is 0 or more and lies before the server's time.</summary>
    bool IsAvailable(ActivityBonusId id);
}

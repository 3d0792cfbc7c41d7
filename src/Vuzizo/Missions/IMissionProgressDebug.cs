namespace Vuzizo.Missions;

/// <summary>The development menu's way of moving a mission on, outside the player's authenticated service.</summary>
public interface IMissionProgressDebug
{
    /// <summary>Asks the server to add one to the mission's progress; <paramref name="onError"/> gets what failed.</summary>
    void Increment(string missionId, Action<string> onError);
}

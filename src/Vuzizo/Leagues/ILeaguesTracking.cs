namespace Vuzizo.Leagues;

/// <summary>The leagues screens' analytics events.</summary>
public interface ILeaguesTracking
{
    void TrackEnterLeagues();

    void TrackLeaguesTabChanged(string tab);

    void TrackOpenInfo(string featureName);

    /// <summary>A step of the leagues tour, "regular" or "replay".</summary>
    void TrackLeaguesTutorialStep(string step, bool isReplay);
}

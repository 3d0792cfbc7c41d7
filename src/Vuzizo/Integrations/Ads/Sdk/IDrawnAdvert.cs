namespace Vuzizo.Integrations.Ads.Sdk;

/// <summary>An advert on screen that the app draws itself: how long it still runs, and the player's way to close it.</summary>
public interface IDrawnAdvert
{
    /// <summary>Whether it is on screen now.</summary>
    bool IsShowing { get; }

    /// <summary>Whether watching it to the end earns a reward.</summary>
    bool GivesReward { get; }

    /// <summary>How long it still runs before it counts as watched; zero once watched.</summary>
    TimeSpan Remaining { get; }

    /// <summary>Closes it; before its end, without the reward.</summary>
    void Close();
}

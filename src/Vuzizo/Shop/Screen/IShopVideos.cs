namespace Vuzizo.Shop.Screen;

/// <summary>The rewarded video of the shop's video tiles, over the ad manager and the rewarded-ad screen.</summary>
public interface IShopVideos
{
    /// <summary>Makes sure a fresh task of the shop's rewarded unit is at hand (a used one, or one of another consent, is replaced); false when none can be had.</summary>
    bool PrepareTask();

    /// <summary>Opens the rewarded-ad screen with the task; <paramref name="onClosed"/> gets whether the video rewarded, once the screen has gone.</summary>
    void Show(string openFrom, Action<bool> onClosed);

    /// <summary>The properties of the finished-video event: unit, mediator, response, personalisation and run time of the task.</summary>
    Dictionary<string, object> FinishedProperties(string openFrom);
}

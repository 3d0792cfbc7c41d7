namespace Vuzizo.App.Features.Menu;

/// <summary>The landing campaigns as the menu's booster tutorial uses them: the campaign of its tutorial booster, and its grant.</summary>
public interface IBoosterPromotions
{
    /// <summary>Hands the campaign to <paramref name="onDone"/>, loading it first when it is not known yet.</summary>
    void GetInfo(string campaign, Action<BoosterPromotion> onDone);

    /// <summary>Grants the campaign now, calling back once with its outcome.</summary>
    void Grant(string campaign, Action? onSuccess, Action<Exception>? onError);
}

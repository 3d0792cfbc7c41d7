namespace Vuzizo.Wheel;

/// <summary>The kinds of activity bonus the backend hands out.</summary>
public enum ActivityBonusId
{
    Basis = 0,
    Common = 1,
    VideoAds = 2,
    VideoAdsShop = 3,
    Wheel = 4,
    Premium = 5,
}

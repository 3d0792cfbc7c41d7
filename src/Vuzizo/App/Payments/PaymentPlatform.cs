using Vuzizo.App.Constants;

namespace Vuzizo.App.Payments;

/// <summary>The platform whose shop, store and currencies apply: this program presents itself as the Google Play build.</summary>
public enum PaymentPlatform
{
    Other = 0,
    Android = 1,
    Amazon = 2,
    IOS = 3,
    Web = 4,
}

/// <summary>The running build's <see cref="PaymentPlatform"/>.</summary>
public static class PaymentPlatforms
{
    public const PaymentPlatform Current =
        PlatformConstant.IsWebGL ? PaymentPlatform.Web
        : PlatformConstant.IsIOS ? PaymentPlatform.IOS
        : PlatformConstant.IsAmazon ? PaymentPlatform.Amazon
        : PlatformConstant.IsAndroid ? PaymentPlatform.Android
        : PaymentPlatform.Other;
}

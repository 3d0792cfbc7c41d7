using Vuzizo.Backend.GraphQl;

namespace Vuzizo.Composition.Ports;

/// <summary>The shop the backend prices for: the program presents itself as the Android build, whose shop is Google Play's.</summary>
public sealed class AndroidShopEnvironment : IShopDeviceEnvironment
{
    public const string Android = "ANDROID";

    public string ShopDeviceEnv => Android;
}

namespace Vuzizo.Backend.GraphQl;

/// <summary>What the shop queries need of the payment utility: the shop's device environment of the running platform.</summary>
public interface IShopDeviceEnvironment
{
    /// <summary>"IOS", "ANDROID", "FBCANVAS" or "NOT_SET".</summary>
    string ShopDeviceEnv { get; }
}

namespace Vuzizo.App.Models;

/// <summary>The origin of a shop-item grant.</summary>
public enum ShopItemGrantId
{
    Basis = 0,
    Leanplum = 1,
    LeanplumInbox = 2,
    LeanplumNative = 3,
    Debug = 4,
}

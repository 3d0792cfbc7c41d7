using Vuzizo.Shop.Tiles;

namespace Vuzizo.Shop.Screen;

/// <summary>
/// What a tile's purchase tells the screen that started it: whether the screen has gone (late answers then do
/// nothing), the tile's end as success or failure, a store purchase that succeeded, and a retry asked from an alert.
/// </summary>
public sealed record ShopTileOutcome(Func<bool> IsDisposed, Action<bool> CompleteTile, Action StorePurchased, Action<ShopV2TileElement, int> Retry);

namespace Vuzizo.Shop.Tiles;

/// <summary>The unit suffixes of the shop's countdowns, days first.</summary>
public static class ShopTimerKeys
{
    public static IReadOnlyList<string> All { get; } =
    [
        "mainmenu.specialevent.countdown.days",
        "mainmenu.specialevent.countdown.hours",
        "mainmenu.specialevent.countdown.minutes",
        "mainmenu.specialevent.countdown.seconds",
    ];
}

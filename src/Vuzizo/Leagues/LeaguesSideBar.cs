using Vuzizo.Interface.Elements;

namespace Vuzizo.Leagues;

/// <summary>Sets a board's side scroll bar to a list of rows.</summary>
public static class LeaguesSideBar
{
    /// <summary>The bar spans rows 0 to <paramref name="rows"/> − 1, of which <paramref name="visible"/> show at once.</summary>
    public static SideScrollButtonBar Fit(SideScrollButtonBar bar, int rows, int visible)
    {
        ArgumentNullException.ThrowIfNull(bar);
        bar.TopIndex = 0;
        bar.BottomIndex = rows - 1;
        bar.MaxVisibleItems = visible;
        return bar;
    }
}

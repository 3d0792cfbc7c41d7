using Engine.Geometry;
using Vuzizo.Interface.Style;

namespace Vuzizo.Interface.Widgets;

/// <summary>The title colours of tabs: dark ink for the active tab, faint ink for the others.</summary>
public static class TabColors
{
    /// <summary>(75, 17, 3): the active tab's title.</summary>
    public static Color Highlighted => Palette.Ink;

    /// <summary>(187, 166, 149): an inactive tab's title.</summary>
    public static Color Regular => Palette.InkFaint;
}

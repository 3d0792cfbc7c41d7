using Engine.Geometry;
using Vuzizo.Interface.Style;

namespace Vuzizo.Interface.Elements;

/// <summary>The label colours of tabs: (75, 17, 3) for the selected one, (187, 166, 149) for the others.</summary>
public static class TabColors
{
    public static readonly Color HighlightedTabButtonTextColor = Palette.Ink;

    public static readonly Color RegularTabButtonTextColor = Palette.InkFaint;
}

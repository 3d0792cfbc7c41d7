using Engine.UI.Scene;
using Vuzizo.Interface.Elements;

namespace Vuzizo.Social.Profile.Statistics;

/// <summary>The texts of a statistics row, on the root of its template.</summary>
public sealed class ProfileGameStatisticsListItemViewInterface : Component
{
    public TextElement? Label { get; set; }

    public TextElement? Entry1 { get; set; }

    public TextElement? Entry2 { get; set; }

    public TextElement? Entry3 { get; set; }

    public TextElement? Entry4 { get; set; }
}

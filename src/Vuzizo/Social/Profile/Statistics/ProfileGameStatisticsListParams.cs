using Engine.UI.Recycling;
using Engine.UI.Templates;

namespace Vuzizo.Social.Profile.Statistics;

/// <summary>The statistics table's parameters: the base ones and the row template.</summary>
public sealed class ProfileGameStatisticsListParams : ListParams
{
    public ViewTemplate? ListItem
    {
        get => ItemPrefab;
        set => ItemPrefab = value;
    }
}

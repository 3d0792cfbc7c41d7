using Vuzizo.App.Features;
using Vuzizo.Interface.ViewModels;

namespace Vuzizo.Table;

/// <summary>The game table, which the game manager shows and no opening by id reaches.</summary>
public static class TableModule
{
    public static FeatureModule Module { get; } = new("Table")
    {
        UnopenedIds = [ViewId.Game],
    };
}

using Engine.UI.Scene;
using Vuzizo.Interface.Elements;

namespace Vuzizo.Interface.Widgets;

/// <summary>What the table carousel asks of a table tile: its model, level and place, and the looks it takes by distance from the centre.</summary>
public interface ICarouselTile<TModel> : ITableTile
    where TModel : class
{
    /// <summary>The tile's object (a tile is a component).</summary>
    Node Node { get; }

    TModel? TableModel { get; }

    /// <summary>The model's level when above 0, otherwise the tile's own level.</summary>
    long Level { get; }

    void Apply(TModel model);

    /// <summary>Opacity, darkening and details by the signed scroll value, its absolute value and the booster darkener's alpha.</summary>
    void SetScrollVisiblity(float scroll, float absoluteScroll, float boosterDarkenerAlpha);

    void SetFocusIntensity(float absoluteScroll);

    /// <summary>
    /// How much of the tile the carousel's edges leave in sight, as an opacity from 0 to 1, given before the scroll
    /// visibility: a tile cut by an edge fades with what is cut off, so that no sliver of it stands at the edge.
    /// </summary>
    void SetEdgeVisibility(float alpha);
}

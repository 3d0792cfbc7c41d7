/*
 * Draws one division of the info list and reports taps on it. CollectViews finds the widgets and
 * hooks up the trigger; Render then fills them from a model. A tap sends the bound model through
 * OnItemSelectedEvent.
 */
using Engine.Signals;

namespace Vuzizo.Leagues.Division;

/// <summary>A division of the info overlay: its name and icon, highlighted while chosen.</summary>
public sealed class LeaguesDivisionInfoListItemView : LeaguesListItemView<LeaguesDivisionInfoListItemModel>
{
    public Signal<LeaguesDivisionInfoListItemModel> OnItemSelectedEvent { get; } = new();

#pragma warning disable IDE1006 // The documented name.
    public LeaguesRewardInfoListItemViewInterface? viewInterface { get; private set; }
#pragma warning restore IDE1006

    public override bool CanDisplayModel(LeaguesDivisionInfoListItemModel item) => true;

    public override void CollectViews()
    {
        viewInterface = Find<LeaguesRewardInfoListItemViewInterface>("division info");
        // The model is read when the tap comes, not when the listener is added, so a view bound to
        // another model reports the current one. A tap without a model is ignored.
        viewInterface.trigger?.OnClick.AddListener(() =>
        {
            if (model is { } shown)
            {
                OnItemSelectedEvent.Invoke(shown);
            }
        });
    }

    protected override void Render(LeaguesDivisionInfoListItemModel item)
    {
        if (viewInterface is not { } views)
        {
            return;
        }

        // Both name texts below are filled regardless of the layer chosen here.
        views.layers?.SetActiveLayer(item.IsSelected ? "Selected" : "Normal");
        views.divisionName?.SetText(item.DivisionName);
        views.divisionNameSelected?.SetText(item.DivisionName);
        if (item.DivisionIconSprite is { } icon && views.divisionIcon is { } image)
        {
            image.Sprite = icon;
        }
    }
}

using Engine.Injection;
using Engine.Signals;
using Vuzizo.Interface.Localization;

namespace Vuzizo.Leagues.Regional;

/// <summary>A row of the regional ranking; the heading row draws nothing, its texts are the template's.</summary>
public class LeaguesRegionalItemBaseView : LeaguesListItemView<LeaguesRegionalListItemModel>
{
#pragma warning disable IDE1006 // The documented names.
    [Inject]
    public ILocalizationManager? localizationManager { get; set; }

    public Signal<LeaguesRegionalListItemModel> onItemSelectedEvent { get; } = new();
#pragma warning restore IDE1006
}

using Engine.Injection;
using Engine.Signals;
using Vuzizo.Interface.Localization;

namespace Vuzizo.Leagues.Regional;

/// <summary>A row of the regional ranking; the heading row draws nothing, its texts are the template's.</summary>
public class LeaguesRegionalItemBaseView : LeaguesListItemView<LeaguesRegionalListItemModel>
{
    [Inject]
    public ILocalizationManager? localizationManager { get; set; }

    public Signal<LeaguesRegionalListItemModel> onItemSelectedEvent { get; } = new();
}

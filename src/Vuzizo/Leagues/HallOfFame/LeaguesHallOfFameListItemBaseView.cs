/*
 * Adds the localization manager and a selection signal to the model binding that
 * LeaguesListItemView provides; LeaguesHallOfFamelList forwards that signal for player rows, not
 * for the heading.
 */
using Engine.Injection;
using Engine.Signals;
using Vuzizo.Interface.Localization;

namespace Vuzizo.Leagues.HallOfFame;

/// <summary>A row of the hall of fame.</summary>
public class LeaguesHallOfFameListItemBaseView : LeaguesListItemView<LeaguesHallOfFameListItemModel>
{
#pragma warning disable IDE1006 // The documented names.
    [Inject]
    public ILocalizationManager? localizationManager { get; set; }

    public Signal<LeaguesHallOfFameListItemModel> onItemSelectedEvent { get; } = new();
#pragma warning restore IDE1006
}

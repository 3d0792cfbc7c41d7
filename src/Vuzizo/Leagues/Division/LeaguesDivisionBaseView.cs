using Engine.Injection;
using Vuzizo.Interface.Localization;

namespace Vuzizo.Leagues.Division;

/// <summary>A row of the division ranking; the tutorial's highlight calls do nothing on player rows.</summary>
public class LeaguesDivisionBaseView : LeaguesListItemView<LeaguesDivisionItemModel>
{
#pragma warning disable IDE1006 // The documented name.
    [Inject]
    public ILocalizationManager? localizationManager { get; set; }
#pragma warning restore IDE1006

    /// <summary>Redraws the row from its model (and undoes a highlight).</summary>
    public virtual void RestoreToModel()
    {
    }

    public virtual void DisableBackground()
    {
    }

    public virtual void SetActiveLayer(string layerName)
    {
    }
}

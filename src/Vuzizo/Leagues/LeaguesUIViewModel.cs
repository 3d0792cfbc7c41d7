using Vuzizo.Interface.ViewModels;

namespace Vuzizo.Leagues;

/// <summary>Opens the Leagues screen.</summary>
public class LeaguesUIViewModel : ViewModel<LeaguesUIView, LeaguesUIViewController<LeaguesUIView>>
{
    /// <summary>The tab to open (the "default" tab unless the opening names one).</summary>
    public string? ActiveTab { get; set; } = "default";

    public override ViewId Id => ViewId.Leagues;

    /// <summary>Stores the parameters, then takes the <c>ActiveTab</c> parameter as the tab when there is one.</summary>
    public override void SetParameters(ViewParameter[]? value)
    {
        base.SetParameters(value);
        ActiveTab = GetParameter(ViewParameterId.ActiveTab) ?? ActiveTab;
    }
}

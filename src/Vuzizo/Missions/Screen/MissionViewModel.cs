using Vuzizo.Interface.ViewModels;

namespace Vuzizo.Missions;

/// <summary>Opens the Mission screen.</summary>
public class MissionViewModel : ViewModel<MissionUIView, MissionUIViewController>
{
    /// <summary>The tab to open (none unless the opening names one).</summary>
    public string? ActiveTab { get; set; }

    public override ViewId Id => ViewId.Mission;

    /// <summary>Stores the parameters, then takes the <c>ActiveTab</c> parameter as the tab when there is one.</summary>
    public override void SetParameters(ViewParameter[]? value)
    {
        base.SetParameters(value);
        ActiveTab = GetParameter(ViewParameterId.ActiveTab) ?? ActiveTab;
    }
}

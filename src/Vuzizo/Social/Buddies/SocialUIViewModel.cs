using Vuzizo.Interface.ViewModels;

namespace Vuzizo.Social.Buddies;

/// <summary>Opens the Social screen.</summary>
public class SocialUIViewModel : ViewModel<SocialUIView, SocialUIViewController>
{
    /// <summary>The tab to open (the "default" tab unless the opening names one).</summary>
    public string? ActiveTab { get; set; } = "default";

    public override ViewId Id => ViewId.Social;

    /// <summary>Stores the parameters, then takes the <c>ActiveTab</c> parameter as the tab when there is one.</summary>
    public override void SetParameters(ViewParameter[]? value)
    {
        base.SetParameters(value);
        ActiveTab = GetParameter(ViewParameterId.ActiveTab) ?? ActiveTab;
    }
}

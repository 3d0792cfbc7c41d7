using Vuzizo.Interface.ViewModels;

namespace Vuzizo.Leagues.RegionSelector;

/// <summary>Opens the region selector: the region chosen at first, whether the player must save one before leaving, and why it opened.</summary>
public class LeaguesRegionSelectorUIViewModel : ViewModel<LeaguesRegionSelectorUIView, LeaguesRegionSelectorUIViewController>
{
    /// <summary>What opened the selector, as it is reported.</summary>
    public const string UpdateCauseOnboarding = "onboarding";

    /// <inheritdoc cref="UpdateCauseOnboarding"/>
    public const string UpdateCauseProfile = "profile";

#pragma warning disable IDE1006 // The documented names.
    /// <summary>The region marked when the selector opens; -1 for none.</summary>
    public int initialRegionId { get; set; } = -1;

    /// <summary>Runs once when the selector closes.</summary>
    public Action? onCloseAction { get; set; }

    /// <summary>The player cannot leave without a saved region: no close button, no back key.</summary>
    public bool forceUserToConfirm { get; set; }

    /// <summary>What opened the selector ("onboarding", "profile"), or none.</summary>
    public string? updateCause { get; set; }
#pragma warning restore IDE1006

    public override ViewId Id => ViewId.LeaguesRegionSelector;
}

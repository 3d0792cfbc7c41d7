using Vuzizo.Interface.ViewModels;

namespace Vuzizo.Progression.Leagues;

/// <summary>Opens the LeaguesRegionSelector screen.</summary>
public class LeaguesRegionSelectorUIViewModel : ViewModel<LeaguesRegionSelectorUIView, LeaguesRegionSelectorUIViewController>
{
    /// <summary>The region chosen at first; -1 when none.</summary>
    public int initialRegionId { get; set; } = -1;

    /// <summary>Run when the selector closes.</summary>
    public Action? onCloseAction { get; set; }

    /// <summary>The player must confirm a region before the selector closes.</summary>
    public bool forceUserToConfirm { get; set; }

    /// <summary>What made the selector open, for tracking.</summary>
    public string? updateCause { get; set; }

    public override ViewId Id => ViewId.LeaguesRegionSelector;
}

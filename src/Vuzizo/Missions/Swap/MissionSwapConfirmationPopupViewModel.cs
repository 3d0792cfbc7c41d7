using Vuzizo.Interface.ViewModels;

namespace Vuzizo.Missions;

/// <summary>Asks before a mission is swapped for another; the opener swaps once the popup has gone.</summary>
public class MissionSwapConfirmationPopupViewModel : PopupViewModel<MissionSwapConfirmationPopupUIView, MissionSwapConfirmationPopupUIViewController>
{
    /// <summary>Runs when the player confirms, before the popup closes.</summary>
    public Action? OnConfirmAction { get; set; }

    /// <summary>The mission concerned, for the opener; the popup does not read it.</summary>
    public string MissionId { get; set; } = string.Empty;

    public override ViewId Id => ViewId.MissionSwapConfirmationPopup;
}

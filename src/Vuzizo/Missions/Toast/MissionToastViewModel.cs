using Vuzizo.Interface.ViewModels;

namespace Vuzizo.Missions;

/// <summary>Shows how far one mission moved: from its old progress to the pushed one.</summary>
public class MissionToastViewModel : ViewModel<MissionToastUIView, MissionToastUIViewController>
{
    /// <summary>The toast is drawn above the menu's screens.</summary>
    public const int ViewPriority = 100;

    public MissionToastViewModel() => Priority = ViewPriority;

    public int ProgressNew { get; set; }

    public int ProgressOld { get; set; }

    public string MissionId { get; set; } = string.Empty;

    public override ViewId Id => ViewId.MissionToast;
}

using Vuzizo.Interface.ViewModels;

namespace Vuzizo.Progression.Missions;

/// <summary>Opens the MissionToast screen.</summary>
public class MissionToastViewModel : ViewModel<MissionToastUIView, MissionToastUIViewController>
{
    /// <summary>The mission that progressed.</summary>
    public string? MissionId { get; set; }

    /// <summary>Its progress before.</summary>
    public int ProgressOld { get; set; }

    /// <summary>Its progress now.</summary>
    public int ProgressNew { get; set; }

    public override ViewId Id => ViewId.MissionToast;
}

namespace Vuzizo.Missions;

/// <summary>Where mission toasts are shown.</summary>
public interface IMissionToastViews
{
    /// <summary>Creates the toast's view; the model's dispose or error action tells when it has gone.</summary>
    void Show(MissionToastViewModel toast);
}

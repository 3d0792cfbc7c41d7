/*
 * Holds one mission's id and progress; progress stays 0 when the push omits it.
 */
namespace Vuzizo.App.Notifications;

public sealed class MissionProgressUpdateStatus
{
#pragma warning disable IDE1006 // The pushed names.
    public string? missionId { get; set; }

    public int progress { get; set; }
#pragma warning restore IDE1006
}

/*
 * Holds the payload of a mission progress push; status stays null when absent.
 */
namespace Vuzizo.App.Notifications;

public sealed class MissionProgressUpdateValue
{
#pragma warning disable IDE1006 // The pushed names.
    public MissionProgressUpdateStatus? status { get; set; }

    public int id { get; set; }
#pragma warning restore IDE1006
}

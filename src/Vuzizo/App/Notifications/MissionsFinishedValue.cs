/*
 * Holds the payload of a finished mission push; id stays 0 when absent.
 */
namespace Vuzizo.App.Notifications;

public sealed class MissionsFinishedValue
{
#pragma warning disable IDE1006 // The pushed names.
    public MissionsFinishedStatus? status { get; set; }

    public int id { get; set; }
#pragma warning restore IDE1006
}

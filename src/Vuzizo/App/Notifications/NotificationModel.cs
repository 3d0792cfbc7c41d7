namespace Vuzizo.App.Notifications;

/// <summary>A pushed notification's key (what happened) and type (the area it belongs to).</summary>
public class NotificationModel
{
#pragma warning disable IDE1006 // The pushed names.
    public string? key { get; set; }

    public string? type { get; set; }
#pragma warning restore IDE1006
}

namespace Vuzizo.Interface.Widgets;

/// <summary>An image with a count badge on it.</summary>
public class NotificationImageElement : ImageElement
{
    public NotificationElement? NotificationElement { get; set; }
}

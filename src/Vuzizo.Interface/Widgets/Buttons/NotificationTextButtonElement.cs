namespace Vuzizo.Interface.Widgets;

/// <summary>A text button with a count badge (the shop and inventory links).</summary>
public class NotificationTextButtonElement : TextButtonElement
{
    public NotificationElement? NotificationElement { get; set; }

    public override void OnValidate()
    {
        base.OnValidate();
        NotificationElement ??= FirstInChildren<NotificationElement>();
    }
}

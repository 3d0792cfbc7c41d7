/*
 * Adds a badge reference to the button; validation searches the children only when none is set.
 */
namespace Vuzizo.Interface.Widgets;

/// <summary>A button with a count badge.</summary>
public class NotificationButtonElement : ButtonElement
{
    public NotificationElement? NotificationElement { get; set; }

    public override void OnValidate()
    {
        base.OnValidate();
        NotificationElement ??= FirstInChildren<NotificationElement>();
    }
}

namespace Vuzizo.Interface.Widgets;

/// <summary>The menu's shop button with the chip balance on it.</summary>
public sealed class VirtualCurrencyButtonElement : ButtonElement
{
    public NotificationElement? NotificationElement { get; set; }

    public VirtualCurrencyUIElement? VirtualCurrencyUIElement { get; set; }

    public override void OnValidate()
    {
        base.OnValidate();
        NotificationElement ??= FirstInChildren<NotificationElement>();
        VirtualCurrencyUIElement ??= FirstInChildren<VirtualCurrencyUIElement>();
    }

    /// <summary>The balance's group shown and taking taps.</summary>
    public void Show() => Set(true);

    public void Hide() => Set(false);

    private void Set(bool shown)
    {
        if (VirtualCurrencyUIElement?.Group is { } group)
        {
            group.Alpha = shown ? 1 : 0;
            group.Interactable = shown;
        }
    }
}

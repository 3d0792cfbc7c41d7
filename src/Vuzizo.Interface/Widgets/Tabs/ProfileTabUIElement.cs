namespace Vuzizo.Interface.Widgets;

/// <summary>A tab of the profile screens, with a badge and an id that those screens read.</summary>
public sealed class ProfileTabUIElement : TabUIElement
{
    public NotificationElement? NotificationElement { get; set; }

    public ProfileTabId Id { get; set; }
}

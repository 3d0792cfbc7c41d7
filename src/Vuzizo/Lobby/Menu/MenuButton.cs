using Vuzizo.App.Features.Menu;
using Vuzizo.Interface.Widgets;
using Vuzizo.Lobby.Menu.Corners;

namespace Vuzizo.Lobby.Menu;

/// <summary>One button of the menu's view as its entry draws it: shown or hidden, taking taps only for a screen the app has, and its badge.</summary>
public sealed class MenuButton : IMenuButton
{
    private readonly Func<string, bool> _hasScreen;

    /// <param name="hasScreen">Whether the app has the screen of a template identifier, asked each time the button is shown.</param>
    public MenuButton(MenuButtonSlot slot, ButtonElement element, Func<string, bool> hasScreen)
    {
        Slot = slot ?? throw new ArgumentNullException(nameof(slot));
        Element = element ?? throw new ArgumentNullException(nameof(element));
        _hasScreen = hasScreen ?? throw new ArgumentNullException(nameof(hasScreen));
    }

    public MenuButtonSlot Slot { get; }

    public ButtonElement Element { get; }

    /// <summary>The button's badge, whichever kind of button holds it; none for a button without one.</summary>
    public NotificationElement? Badge => Element switch
    {
        NotificationButtonElement notification => notification.NotificationElement,
        VirtualCurrencyButtonElement shop => shop.NotificationElement,
        MenuAvatarButtonElement profile => profile.NotificationElement,
        _ => null,
    };

    public T As<T>()
        where T : ButtonElement =>
        Element as T ?? throw new InvalidOperationException(
            $"The menu's {Slot} button is a {Element.GetType().Name}, not the {typeof(T).Name} its entry draws.");

    public void Show(bool shown, string? opens)
    {
        Element.Node.SetActive(shown);
        if (Element.Button is { } button && opens is not null)
        {
            button.Interactable = _hasScreen(opens);
        }
    }

    public void SetBadge(bool visible, string text) => SetBadge(Badge, visible, text);

    /// <summary>Shows <paramref name="badge"/> with <paramref name="text"/>, or hides it; nothing for none.</summary>
    public static void SetBadge(NotificationElement? badge, bool visible, string text)
    {
        if (badge is null)
        {
            return;
        }

        badge.Node.SetActive(visible);
        badge.SetVisible(visible);
        badge.SetText(text);
    }

    public void SetCount(long count) => Badge?.SetValue(count);
}

using Vuzizo.Interface.Widgets;

namespace Vuzizo.App.Features.Menu;

/// <summary>One button of the main menu as its entry draws it.</summary>
public interface IMenuButton
{
    MenuButtonSlot Slot { get; }

    /// <summary>The view's button; the piggy bank's, the shop's, the daily bonus's and the profile's are of their own kinds.</summary>
    ButtonElement Element { get; }

    /// <summary>The view's button as <typeparamref name="T"/>; throws naming the button when it is of another kind.</summary>
    T As<T>()
        where T : ButtonElement;

    /// <summary>
    /// Shows or hides the button; a shown one takes taps only while the app has the screen whose template identifier
    /// is <paramref name="opens"/>, so that no tap leads nowhere (none leaves it as it is).
    /// </summary>
    void Show(bool shown, string? opens);

    /// <summary>Shows the badge with <paramref name="text"/>, or hides it; nothing for a button without a badge.</summary>
    void SetBadge(bool visible, string text);

    /// <summary>The badge of a count: hidden at 0 or less, the digits up to 9, "9+" from 10; nothing for a button without a badge.</summary>
    void SetCount(long count);
}

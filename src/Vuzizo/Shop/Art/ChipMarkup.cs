using Engine.UI.Sprites;
using Engine.UI.Widgets;
using Vuzizo.App.Widgets;
using Vuzizo.Interface.Elements;

namespace Vuzizo.Shop.Art;

/// <summary>
/// Labels of the shop and its offers whose amounts carry the chip inline: "&lt;sprite=0&gt;" while the element can be
/// used, "&lt;sprite=1&gt;" while it is greyed out (the label's grey look greys that chip too). A label only draws the
/// tag as the chip once it has these sprites and reads markup; otherwise the tag would show as written.
/// </summary>
public static class ChipMarkup
{
    public const string Live = "<sprite=0>";
    public const string Greyed = "<sprite=1>";

    /// <summary>The tag of the chip for an element that is or is not interactable.</summary>
    public static string Tag(bool interactable) => interactable ? Live : Greyed;

    /// <summary>Lets <paramref name="label"/> draw the chip tags, whatever text it is given later.</summary>
    public static void Draw(Label label)
    {
        ArgumentNullException.ThrowIfNull(label);
        label.InlineSprites = [ShopSprites.Chip, ShopSprites.Chip];
    }

    /// <summary>
    /// Shows <paramref name="text"/> with its chip tags drawn and its other markup read; only the app's own texts go
    /// through here, never a player's or the server's free text.
    /// </summary>
    public static void SetText(TextElement element, string text)
    {
        ArgumentNullException.ThrowIfNull(element);
        element.SetText(text);
        if (element.Text is { } label)
        {
            label.RichText = true;
            if (label.InlineSprites is not { Count: >= 2 })
            {
                Draw(label);
            }
        }
    }
}

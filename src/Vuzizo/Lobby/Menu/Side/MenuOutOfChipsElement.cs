using Vuzizo.Interface.Elements;
using Vuzizo.Interface.Widgets;

namespace Vuzizo.Lobby.Menu.Side;

/// <summary>The panel beside a chip table the player cannot pay: how many chips are missing, the shop and back to the tables.</summary>
public sealed class MenuOutOfChipsElement : TableTileSideElement
{
    public ButtonElement? ShopButtonElement { get; set; }

    public TextButtonElement? TableButtonElement { get; set; }

    /// <summary>"{0} chips missing": the template's key, the amount as its argument.</summary>
    public TextElement? ChipsShortTextElement { get; set; }

    /// <summary>The missing chips, as the label's one argument (the key stays).</summary>
    public void SetAmount(long value) => ChipsShortTextElement?.SetLocaleParameters(value);
}

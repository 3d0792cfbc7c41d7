using Vuzizo.Interface.Elements;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.Widgets;

namespace Vuzizo.Lobby.Menu.Side;

/// <summary>The panel beside a chip table the player cannot pay: how many chips are missing, the shop and back to the tables.</summary>
public sealed class MenuOutOfChipsElement : TableTileSideElement, IBuiltView<MenuOutOfChipsParts>
{
    private ViewParts<MenuOutOfChipsParts> _parts;

    public ButtonElement ShopButtonElement => _parts.Of(this).ShopButtonElement;

    public TextButtonElement TableButtonElement => _parts.Of(this).TableButtonElement;

    public TextElement ChipsShortTextElement => _parts.Of(this).ChipsShortTextElement;

    public void Build(MenuOutOfChipsParts parts) => _parts.Set(parts, this);

    /// <summary>The missing chips, as the label's one argument (the key stays).</summary>
    public void SetAmount(long value) => ChipsShortTextElement.SetLocaleParameters(value);
}

using Vuzizo.Interface.Elements;
using Vuzizo.Interface.Widgets;

namespace Vuzizo.Lobby.Menu.Side;

/// <summary>The out-of-chips panel's widgets, as its template builds them.</summary>
public sealed class MenuOutOfChipsParts
{
    public required ButtonElement ShopButtonElement { get; init; }

    public required TextButtonElement TableButtonElement { get; init; }

    /// <summary>"{0} chips missing": the template's key, the amount as its argument.</summary>
    public required TextElement ChipsShortTextElement { get; init; }
}

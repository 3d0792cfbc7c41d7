using Vuzizo.Interface.Elements;
using Vuzizo.Interface.Widgets;

namespace Vuzizo.Lobby.Menu.Side;

/// <summary>The tournament teaser's widgets, as its template builds them.</summary>
public sealed class MenuTournamentTeaseParts
{
    public required ButtonElement TableButtonElement { get; init; }

    /// <summary>The panel's title, which the panel sets itself by the variant.</summary>
    public required TextElement TitleTextElement { get; init; }
}

using Engine.Injection;
using Vuzizo.Interface.Elements;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.Localization;
using Vuzizo.Interface.Widgets;
using Vuzizo.Rules.Settings;

namespace Vuzizo.Lobby.Menu.Side;

/// <summary>The panel beside a tournament that has not started yet, titled with the variant it is played in.</summary>
public sealed class MenuTournamentTeaseElement : TableTileSideElement, IBuiltView<MenuTournamentTeaseParts>
{
    public const string HeaderKey = "mainMenu.carousel.tournamentTeaser.content.header";
    public const string Unsupported = "Unsupported!";

    private ViewParts<MenuTournamentTeaseParts> _parts;

    public ButtonElement TableButtonElement => _parts.Of(this).TableButtonElement;

    public TextElement TitleTextElement => _parts.Of(this).TitleTextElement;

    [Inject]
    public ILocalizationManager LocalizationManager { get; set; } = null!;

    public void Build(MenuTournamentTeaseParts parts) => _parts.Set(parts, this);

    /// <summary>"{variant} tournament" for Vuzizo and Coinche; the plain text "Unsupported!" for the others.</summary>
    public void SetGameMode(GameVariantId value)
    {
        var header = value switch
        {
            GameVariantId.Vuzizo => "gamePopup.vuzizoHeader",
            GameVariantId.Coinche => "gamePopup.coincheHeader",
            _ => null,
        };
        if (header is null)
        {
            TitleTextElement.SetText(Unsupported);
            return;
        }

        TitleTextElement.SetLocaleKey(HeaderKey, LocalizationManager.GetLocalized(header));
    }
}

using System.Globalization;
using Engine.Injection;
using Engine.UI.Scene;
using Engine.UI.Sprites;
using Engine.UI.Widgets;
using Vuzizo.App.Manager;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Game.Setup;
using Vuzizo.Interface.Localization;

namespace Vuzizo.Tournaments.Status;

/// <summary>One game of the series in the status strip: a later game, the next one with its play button, or a played one with its points.</summary>
public sealed class UITournamentGame : Component
{
    public const string GameKey = "popup_tournament_dashboard.tab1.gamelist.listItem.used.game";
    public const string Identifier = "tournament";

    public Node? OpenLook { get; set; }

    public Node? PlayLook { get; set; }

    public Node? ClosedLook { get; set; }

    public Label? GameNumberText { get; set; }

    public Label? PointsText { get; set; }

    public Button? PlayButton { get; set; }

    /// <summary>The ten digit sprites, at the index of their value.</summary>
    public IReadOnlyList<Sprite>? DigitSprites { get; set; }

    /// <summary>The images the number is written with, from its lowest digit; the first is the model of more.</summary>
    public List<Image> DigitImages { get; } = [];

    [Inject]
    public IAppManager AppManager { get; set; } = null!;

    [Inject]
    public ILocalizationManager Localization { get; set; } = null!;

    public TournamentGameLook Look { get; private set; }

    /// <summary>Shows game <paramref name="gameNumber"/>: played with <paramref name="score"/>, else the next one when <paramref name="playable"/>.</summary>
    public void SetContent(int gameNumber, SyncTournamentsEntryScoreResponse? score, bool playable)
    {
        Node.SetActive(true);
        Look = new TournamentGameSlot(gameNumber, score, playable).Look;
        OpenLook?.SetActive(Look == TournamentGameLook.Open);
        PlayLook?.SetActive(Look == TournamentGameLook.Play);
        ClosedLook?.SetActive(Look == TournamentGameLook.Closed);
        if (GameNumberText is not null)
        {
            GameNumberText.Text = string.Format(CultureInfo.InvariantCulture, "{0} {1}", Localization.GetLocalized(GameKey), gameNumber);
        }

        DrawNumber(gameNumber);

        if (PointsText is not null)
        {
            PointsText.Text = score is null ? string.Empty : score.score.ToString(CultureInfo.InvariantCulture);
        }
    }

    /// <summary>
    /// Writes <paramref name="number"/> with the digit images from its lowest digit upwards, each moved to the front of
    /// its row, so that the row reads from the highest digit; images beyond the number's digits are hidden, so that a
    /// shorter number leaves no digit of a longer one behind.
    /// </summary>
    private void DrawNumber(int number)
    {
        if (DigitSprites is not { Count: 10 } sprites || DigitImages.Count == 0)
        {
            return;
        }

        var digits = Math.Abs(number).ToString(CultureInfo.InvariantCulture);
        for (var k = 0; k < digits.Length; k++)
        {
            var image = k < DigitImages.Count ? DigitImages[k] : AddDigitImage();
            image.Node.SetActive(true);
            image.Sprite = sprites[digits[digits.Length - 1 - k] - '0'];
            image.SetNativeSize();
            image.Node.SetAsFirstSibling();
        }

        for (var k = digits.Length; k < DigitImages.Count; k++)
        {
            DigitImages[k].Node.SetActive(false);
        }
    }

    private Image AddDigitImage()
    {
        var first = DigitImages[0];
        var node = new Node(first.Node.Name);
        node.SetParent(first.Node.Parent, keepWorld: false);
        var t = node.Transform;
        t.AnchorMin = first.Transform.AnchorMin;
        t.AnchorMax = first.Transform.AnchorMax;
        t.Pivot = first.Transform.Pivot;
        var image = node.AddComponent<Image>();
        image.Color = first.Color;
        image.RaycastTarget = false;
        DigitImages.Add(image);
        return image;
    }

    /// <summary>Starts the next tournament game of the variant in use.</summary>
    public void PlayClicked() => AppManager.StartGame(new GameInformation
    {
        Type = GameType.Tournament,
        Variant = AppManager.GameVariant,
        EntryFee = 0,
        Winnings = 0,
        ContinuousPlay = false,
        Identifier = Identifier,
    });
}

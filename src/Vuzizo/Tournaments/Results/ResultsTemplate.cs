/*
 * Builds the node tree of the tournament's final results in one pass and hands its widgets to a
 * UITournamentFinalResults component, which is what the caller gets back. The wait, rank and prize
 * buttons call methods of that component, while the podium's button runs the caller's action. The
 * podium has its own component, filled with three places that PodiumPlace builds and Ribbon
 * decorates. Nothing is kept between calls, so a second Build on the same node would add a second
 * set of panels.
 */
using System.Numerics;
using Engine.UI.Layout;
using Engine.UI.Scene;
using Engine.UI.Widgets;
using Vuzizo.Interface.Style;

namespace Vuzizo.Tournaments.Results;

/// <summary>The final results' four panels, each a column: the wait, the player's rank and band, the prize with its claim, the podium.</summary>
public static class ResultsTemplate
{
    /// <summary>
    /// These are localization keys, not shown text; each must match an entry in the language data.
    /// </summary>
    public const string RequestingKey = "tournament.results.requesting";
    public const string CalculatingKey = "tournament.results.calculating";
    public const string CloseKey = "tournament.results.close";
    public const string YourRankKey = "tournament.results.yourRank";
    /// <summary>
    /// Shared by the rank panel's and the podium's button, so a new text for this key changes both.
    /// </summary>
    public const string ContinueKey = "tournament.results.continue";
    public const string ClaimKey = "tournament.results.claim";
    public const string PodiumKey = "tournament.results.podium";

    /// <summary>Builds the results on <paramref name="node"/>; the podium's continue runs <paramref name="onContinue"/>.</summary>
    public static UITournamentFinalResults Build(Node node, Action onContinue)
    {
        // Added before the panels because the buttons below bind to its methods.
        var results = node.AddComponent<UITournamentFinalResults>();

        var loading = TournamentUi.FadePanel(node, "Loading");
        var loadingColumn = TournamentUi.Column(loading.Node, "Column", Spacing.M);
        var requesting = TournamentUi.Line(loadingColumn, "Requesting", TextStyle.Heading, 600);
        TournamentUi.Key(requesting, RequestingKey);
        var calculating = TournamentUi.Line(loadingColumn, "Calculating", TextStyle.Heading, 600);
        TournamentUi.Key(calculating, CalculatingKey);
        // Gets no key, unlike the two headings above, because its text is set at run time; the
        // rank, band and reward lines work the same way.
        results.ReadyInText = TournamentUi.Line(loadingColumn, "ReadyIn", TextStyle.Body, 600);
        results.LoadingContinueButton = TournamentUi.Button(loadingColumn, CloseKey, ButtonKind.Secondary, name: "Close");
        results.LoadingContinueButton.OnClick.AddListener(results.LoadingContinuePressed);
        results.Loading = loading;
        // The component receives the parent of each label's node, so this relies on how
        // TournamentUi.Line nests its text.
        results.Requesting = requesting.Node.Parent;
        results.Calculating = calculating.Node.Parent;

        var yours = TournamentUi.FadePanel(node, "Yours");
        var yoursColumn = TournamentUi.Column(yours.Node, "Column", Spacing.M);
        TournamentUi.Key(TournamentUi.Line(yoursColumn, "Caption", TextStyle.BodyMuted, 600), YourRankKey);
        results.RankText = TournamentUi.Line(yoursColumn, "Rank", TextStyle.Display, 600, 80);
        results.BandText = TournamentUi.Line(yoursColumn, "Band", TextStyle.Heading, 600);
        // No reference to this button is stored, so the component cannot reach it through a
        // property as it can the close and claim buttons.
        TournamentUi.Button(yoursColumn, ContinueKey, ButtonKind.Primary, name: "Continue").OnClick.AddListener(results.ResultsContinuePressed);
        results.Yours = yours;

        var reward = TournamentUi.FadePanel(node, "Reward");
        var rewardColumn = TournamentUi.Column(reward.Node, "Column", Spacing.M);
        var chip = Ui.Box(rewardColumn, "ChipIcon", new Vector2(64, 64), new Vector2(0.5f));
        Ui.Prefer(chip, 64, 64);
        Ui.Fill(chip, Palette.Gold, StyleSprites.Circle);
        results.ChipIcon = chip.Transform;
        results.RewardText = TournamentUi.Line(rewardColumn, "Reward", TextStyle.Title, 600, 56);
        results.RewardContinueButton = TournamentUi.Button(rewardColumn, ClaimKey, ButtonKind.Primary, name: "Claim");
        results.RewardContinueButton.OnClick.AddListener(results.RewardsContinuePressed);
        results.Reward = reward;

        var top = TournamentUi.FadePanel(node, "Top");
        var topColumn = TournamentUi.Column(top.Node, "Column", Spacing.S);
        TournamentUi.Key(TournamentUi.Line(topColumn, "Title", TextStyle.Heading, 600), PodiumKey);
        var podium = top.Node.AddComponent<UITournamentFinalResultsTop>();
        var slots = new List<UITournamentTopPlayerAnimation>();
        // Places are added in rank order, so the place of rank n sits at index n - 1 of Slots.
        for (var rank = 1; rank <= 3; rank++)
        {
            slots.Add(PodiumPlace(topColumn, rank));
        }

        podium.Slots = slots;
        TournamentUi.Button(topColumn, ContinueKey, ButtonKind.Primary, name: "Continue").OnClick.AddListener(onContinue);
        results.Top = top;
        results.Podium = podium;
        return results;
    }

    // A place's cell keeps its spot in the column; its card rises into it, with a ribbon at each end.
    private static UITournamentTopPlayerAnimation PodiumPlace(Node column, int rank)
    {
        var slot = Ui.Box(column, "Rank" + rank, new Vector2(520, 48), new Vector2(0.5f));
        Ui.Prefer(slot, 520, 48);
        var place = slot.AddComponent<UITournamentTopPlayerAnimation>();
        // Ribbons, number, name and score are children of the card, not of the slot, so they
        // travel with it when it moves.
        var card = Ui.Stretched(slot, "Card");
        Ui.Fill(card, rank == 1 ? Palette.Gold : Palette.Paper, StyleSprites.Panel);
        place.LeftRibbon = Ribbon(card, "LeftRibbon", 0);
        place.RightRibbon = Ribbon(card, "RightRibbon", 1);
        // Only the first place turns its ribbons, just as only its card is gold.
        place.TurnRibbons = rank == 1;
        var number = Ui.Box(card, "Place", new Vector2(60, 48), new Vector2(0, 0.5f), new Vector2(Spacing.S, 0));
        // The rank is fixed here, so its label is not handed on; name and score start empty and
        // are stored for filling later.
        Ui.Text(number, rank.ToString(System.Globalization.CultureInfo.InvariantCulture), TextStyle.Heading);
        var name = Ui.Box(card, "Name", new Vector2(300, 48), new Vector2(0, 0.5f), new Vector2(80, 0));
        var score = Ui.Box(card, "Score", new Vector2(120, 48), new Vector2(1, 0.5f), new Vector2(-Spacing.S, 0));
        place.Card = card;
        place.NameText = Ui.Text(name, string.Empty, TextStyle.Body, TextAnchor.MiddleLeft);
        place.ScoreText = Ui.Text(score, string.Empty, TextStyle.Heading, TextAnchor.MiddleRight);
        return place;
    }

    // Outside the card's end, filling outwards from it; it turns about its own middle.
    private static Image Ribbon(Node card, string name, float side)
    {
        // The side is both the horizontal anchor and the switch for the cases below, so it must be
        // exactly 0 (left) or 1 (right).
        var box = Ui.Box(card, name, new Vector2(Spacing.M, 40), new Vector2(side, 0.5f));
        box.Transform.Pivot = new Vector2(0.5f);
        // Relies on the centred pivot set just before: a left ribbon centred at minus half its
        // width spans from -Spacing.M to 0, touching the card's edge without covering it.
        box.Transform.AnchoredPosition = new Vector2(side == 0 ? -Spacing.M / 2 : Spacing.M / 2, 0);
        var ribbon = Ui.Fill(box, Palette.CardRed, StyleSprites.White);
        ribbon.Type = ImageType.Filled;
        ribbon.FillMethod = FillMethod.Horizontal;
        // The origin is the edge that meets the card: the right one (1) for the left ribbon, the
        // left one (0) for the right ribbon.
        ribbon.FillOrigin = side == 0 ? 1 : 0;
        // Starts empty, so the ribbon stays unseen until its fill amount is raised.
        ribbon.FillAmount = 0f;
        return ribbon;
    }
}

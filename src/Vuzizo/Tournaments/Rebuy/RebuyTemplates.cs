/*
 * Builds the node trees of two side panels, one for rebuying into a tournament and one for a
 * player short of chips. Each public method wraps a private builder in a template that ties a
 * view, its controller and a parts object together. A builder starts from the shared slide panel
 * frame, fills its content and button areas, and returns the widgets that have to be reached
 * later. Only the layout and the starting state are set here; amounts, prices and click handling
 * are not.
 */
using System.Numerics;
using Engine.UI.Layout;
using Engine.UI.Scene;
using Engine.UI.Templates;
using Engine.UI.Widgets;
using Vuzizo.Interface.Atlases;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.Style;
using Vuzizo.Table.Chips;

namespace Vuzizo.Tournaments.Rebuy;

/// <summary>The rebuy popup (a side panel with the message, the price and the buy button) and the out-of-chips popup (the missing chips, the offer with its price, the shop).</summary>
public static class RebuyTemplates
{
    public const string RebuyTitleKey = "tournament.rebuy.title";
    public const string RebuyMessageKey = "tournament.rebuy.message";
    public const string RebuyButtonKey = "tournament.rebuy.button";
    public const string RebuyLoadingKey = "tournament.rebuy.loading";
    public const string OutOfChipsTitleKey = "tournament.outOfChips.title";
    public const string NoOfferKey = "tournament.outOfChips.noOffer";
    public const string ShopKey = "tournament.outOfChips.shop";
    public const string BuyKey = "tournament.outOfChips.buy";

    /// <summary>
    /// Shared by both panels, so a change resizes the two together; the fixed widths of 600 used
    /// for text lines have to fit inside its 720.
    /// </summary>
    public static readonly Vector2 Size = new(720, 420);

    public static ViewTemplate Rebuy() => ViewTemplates.Create<TournamentRebuyView, TournamentRebuyViewController, TournamentRebuyParts>(BuildRebuy);

    public static ViewTemplate OutOfChips() => ViewTemplates.Create<TournamentOutOfChipsView, TournamentOutOfChipsViewController, TournamentOutOfChipsParts>(BuildOutOfChips);

    private static TournamentRebuyParts BuildRebuy(TournamentRebuyView view)
    {
        // The frame gets an empty title because the next call binds the title label to its
        // localization key.
        var frame = SlidePanelFrame.Build(view, string.Empty, Size);
        TournamentUi.Key(frame.Title, RebuyTitleKey);
        var column = TournamentUi.Column(frame.Content, "Column", Spacing.M);
        TournamentUi.Key(TournamentUi.Line(column, "Message", TextStyle.Body, 600, 56), RebuyMessageKey);
        var cost = Ui.Box(column, "Cost", new Vector2(300, 56), new Vector2(0.5f));
        Ui.Prefer(cost, 300, 56);
        var chip = Ui.Box(cost, "Chip", new Vector2(40, 40), new Vector2(0, 0.5f), new Vector2(Spacing.XXL, 0));
        Ui.Fill(chip, Palette.Gold, StyleSprites.Circle);
        // The offset adds up the chip's own offset, its width of 40 and a gap, so the amount
        // starts beside the chip; resizing the chip means changing the 40 here too.
        var costText = Ui.Text(Ui.Box(cost, "Amount", new Vector2(180, 56), new Vector2(0, 0.5f), new Vector2(Spacing.XXL + 40 + Spacing.M, 0)), string.Empty, TextStyle.Title, TextAnchor.MiddleLeft);
        var restart = TournamentUi.Button(frame.Buttons, RebuyButtonKey, ButtonKind.Primary, name: "Restart");
        // Takes the minimum size of a button and sits in the same button area, so it can stand in
        // for the restart button; it starts inactive, leaving only the button showing.
        var loading = Ui.Box(frame.Buttons, "Loading", new Vector2(Shapes.ButtonMinWidth, Shapes.ButtonHeight), new Vector2(0.5f));
        Ui.Prefer(loading, Shapes.ButtonMinWidth, Shapes.ButtonHeight);
        TournamentUi.Keyed(loading, RebuyLoadingKey, TextStyle.BodyMuted);
        loading.SetActive(false);
        return new TournamentRebuyParts
        {
            CostText = costText,
            RestartObject = restart.Node,
            RestartButton = restart,
            LoadingObject = loading,
            CloseButton = frame.Close,
            ChipsTarget = chip.Transform,
        };
    }

    private static TournamentOutOfChipsParts BuildOutOfChips(TournamentOutOfChipsView view)
    {
        var frame = SlidePanelFrame.Build(view, string.Empty, Size);
        TournamentUi.Key(frame.Title, OutOfChipsTitleKey);
        // The counter hangs on the panel itself, not the content column, and the negative half
        // difference centres it in the header's height: a header of 100 and a counter of 60 would
        // give -20.
        var chips = ChipsTemplate.Build(frame.Panel, new Vector2(0, 1), new Vector2(Spacing.L, -(Shapes.HeaderHeight - ChipsTemplate.Size.Y) / 2), TournamentUi.CounterPicture);
        chips.AllowedAnimations.Add(UIChipsAnimation.Store);
        var chipsGroup = chips.Node.AddComponent<CanvasGroup>();
        // Starts transparent but active, so the counter stays unseen until the alpha of the
        // returned group is raised.
        chipsGroup.Alpha = 0f;

        var offer = TournamentUi.Column(frame.Content, "Offer", Spacing.M);
        // These three lines get no key, unlike the failure message below, because their text
        // depends on the offer and the missing chips.
        var chipsShort = TournamentUi.Line(offer, "ChipsShort", TextStyle.Heading, 600);
        var buyChips = TournamentUi.Line(offer, "BuyChips", TextStyle.Title, 600, 56);
        var buyPrice = TournamentUi.Line(offer, "BuyPrice", TextStyle.Body, 600);
        var offerButton = TournamentUi.Button(offer, BuyKey, ButtonKind.Primary, name: "OfferButton");
        var failed = TournamentUi.Column(frame.Content, "OfferFailed", Spacing.M);
        TournamentUi.Key(TournamentUi.Line(failed, "Message", TextStyle.Body, 600), NoOfferKey);
        // The offer and its failure message are sibling columns in the same content; the panel
        // starts with the offer active and this one hidden.
        failed.SetActive(false);
        var shop = TournamentUi.Button(frame.Buttons, ShopKey, ButtonKind.Secondary, name: "Shop");
        return new TournamentOutOfChipsParts
        {
            Offer = offer,
            OfferFailed = failed,
            ChipsShort = chipsShort,
            BuyChips = buyChips,
            BuyPrice = buyPrice,
            ChipsUIElement = chips,
            ChipsGroup = chipsGroup,
            ShopButton = shop,
            OfferButton = offerButton,
            CloseButton = frame.Close,
        };
    }
}

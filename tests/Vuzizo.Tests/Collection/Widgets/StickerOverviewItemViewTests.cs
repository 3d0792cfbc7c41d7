/*
 * Checks the sticker card from model to screen, and the page that passes on its taps. Apply sets
 * layers, icon, stars and shine from a sticker's two statuses and its rarity, and the tests read
 * these back from the nodes. Shine and spawn depend on time, so those tests advance the bed's
 * clock in steps and check between them.
 */
using Vuzizo.Collection.Widgets;

namespace Vuzizo.Tests.Collection.Widgets;

public class StickerOverviewItemViewTests
{
    /// <summary>
    /// A card is tappable once either form is owned. Unowned cards show as many stars as their
    /// rarity, such as 3 for rarity 3, and their rarity layer is "Disabled". A shiny duplicate of
    /// rarity 4 still shows its shiny card although its rarity layer is the plain "Epic", and an
    /// owned shiny form of rarity 2 has no shiny card.
    /// </summary>
    public static TheoryData<string, string, int, string, string, bool, string, bool, int, string> Cards => new()
    {
        // status, shiny, rarity -> rarity layer, shiny layer, tappable, shiny card shown ("" none), radial shine, stars shown, new layer
        { "OWNED", "NOT_AVAILABLE", 1, "Common", "Disabled", true, "", true, 0, "None" },
        { "NOT_OWNED", "OWNED", 3, "RareShiny", "Disabled", true, "ShinyCardRare", false, 0, "None" },
        { "OWNED", "DUPLICATE", 4, "Epic", "Disabled", true, "ShinyCardEpic", false, 0, "None" },
        { "OWNED_NEW", "NOT_OWNED", 5, "Legendary", "Legendary", true, "", true, 0, "On" },
        { "OWNED", "OWNED", 2, "Uncommon", "Disabled", true, "", false, 0, "None" },
        { "OWNED", "OWNED_NEW", 5, "LegendaryShiny", "Disabled", true, "ShinyCardLegendary", false, 0, "On" },
        { "NOT_OWNED", "NOT_OWNED", 3, "Disabled", "NotOwned", false, "", false, 3, "None" },
        { "NOT_OWNED", "NOT_AVAILABLE", 1, "Disabled", "Disabled", false, "", false, 1, "None" },
    };

    [Theory]
    [MemberData(nameof(Cards))]
    public void A_card_takes_the_look_of_its_sticker(
        string status, string shiny, int rarity, string rarityLayer, string shinyLayer, bool tappable, string shinyCard, bool radial, int stars, string newLayer)
    {
        var bed = new CollectionWidgetBed();
        var card = bed.Spawn<StickerOverviewItemView>(CollectionWidgetTemplates.StickerCard);

        card.Apply(CollectionWidgetBed.Sticker(status, shiny, rarity));

        Assert.Equal(rarityLayer, card.RarityLayers!.Active?.Name);
        Assert.Equal(shinyLayer, card.ShinyRarityLayers!.Active?.Name);
        Assert.Equal(newLayer, card.NewLayers!.Active?.Name);
        Assert.Equal(tappable, card.Trigger!.Interactable);
        // All three shiny cards are filtered by their active state, so the check also fails when a
        // wrong card shows beside the right one.
        var shown = new[] { card.ShinyCardRare!, card.ShinyCardEpic!, card.ShinyCardLegendary! }.Where(n => n.ActiveSelf).Select(n => n.Name);
        Assert.Equal(shinyCard == "" ? [] : new[] { shinyCard }, shown);
        // The radial shine is checked only for owned cards and the stars only for unowned ones;
        // the other column of a row is not compared.
        if (status != "NOT_OWNED" || shiny is "OWNED" or "OWNED_NEW" or "DUPLICATE")
        {
            Assert.Equal(radial, card.RadialShine!.ActiveSelf);
        }
        else
        {
            Assert.Equal(stars, card.StarsDisabled.Count(s => s.Node.ActiveSelf));
            // The lit stars must be the first ones in the array, so two lit stars with a gap
            // between them would fail.
            Assert.True(card.StarsDisabled.Take(stars).All(s => s.Node.ActiveSelf));
        }

        // Only a card with neither form owned is faded and grey; owning just the shiny form is
        // enough for full colour.
        Assert.Equal(status == "NOT_OWNED" && shiny is not ("OWNED" or "OWNED_NEW" or "DUPLICATE") ? 0.5f : 1f, card.Icon!.Alpha);
        Assert.Equal(status == "NOT_OWNED" && shiny is not ("OWNED" or "OWNED_NEW" or "DUPLICATE"), card.Icon.Material?.Grey ?? false);
    }

    [Fact]
    public void The_border_shine_runs_only_for_an_owned_shiny_form_and_fires_again_and_again()
    {
        var bed = new CollectionWidgetBed();
        var plain = bed.Spawn<StickerOverviewItemView>(CollectionWidgetTemplates.StickerCard);
        var shiny = bed.Spawn<StickerOverviewItemView>(CollectionWidgetTemplates.StickerCard);
        var shines = 0;
        // Counts entries into the "Shine" state, since a state that is merely still running says
        // nothing about repeats.
        shiny.BorderShine!.StateEntered += (_, state) => shines += state.IsName("Shine") ? 1 : 0;

        plain.Apply(CollectionWidgetBed.Sticker("OWNED", "NOT_OWNED", 3));
        shiny.Apply(CollectionWidgetBed.Sticker("OWNED", "OWNED", 2));
        // The same model is applied twice to show that this does not start a second shine beside
        // the first.
        shiny.Apply(shiny.ViewModel!);
        bed.Popups.Run(0.4f);
        // The first shine comes after a delay: none by 0.4 seconds, exactly one by 1.1.
        Assert.Equal(0, shines);
        bed.Popups.Run(0.7f);
        Assert.Equal(1, shines);
        bed.Popups.Run(8f);

        Assert.False(plain.IsShineRunning);
        Assert.True(shiny.IsShineRunning);
        // After 9.1 seconds in total a range is accepted, because the pause between shines is
        // random.
        Assert.InRange(shines, 2, 3);
    }

    [Fact]
    public void A_tap_on_a_found_sticker_reaches_the_page_with_its_model_and_a_log_line()
    {
        var bed = new CollectionWidgetBed();
        var page = bed.Page(holder => CollectionWidgetTemplates.StickerPage(holder, 2, 3));
        page.Initialize();
        var models = new[] { CollectionWidgetBed.Sticker("OWNED", "NOT_AVAILABLE", 1, "a"), CollectionWidgetBed.Sticker("NOT_OWNED", "NOT_AVAILABLE", 1, "b") };
        var chosen = new List<StickerOverviewItemModel>();
        page.OnStickerSelectedSignal.AddListener(chosen.Add);
        page.SetItems(models);
        bed.Popups.Host.Frame();

        // The unowned sticker is tapped first and must add nothing, so the single chosen model can
        // only come from the second tap.
        bed.Popups.Click(page.Views[1].Node);
        bed.Popups.Click(page.Views[0].Node);

        Assert.Same(models[0], Assert.Single(chosen));
        Assert.Contains(bed.Popups.Host.Messages, m => m.Text == "## OnStickerSelected ## model.id: a");
    }

    [Fact]
    public void A_card_that_will_spawn_stays_hidden_until_it_spawns()
    {
        var bed = new CollectionWidgetBed();
        var card = bed.Spawn<StickerOverviewItemView>(CollectionWidgetTemplates.StickerCard);
        card.Apply(CollectionWidgetBed.Sticker("OWNED", "NOT_AVAILABLE", 1));

        card.Init(true);
        bed.Popups.Run(0.1f);
        // Without Init(true) the card would be visible right after Apply; time passes here to show
        // that it does not fade in by itself.
        Assert.Equal(0f, card.Group!.Alpha);

        card.Spawn();
        bed.Popups.Run(0.5f);
        Assert.Equal(1f, card.Group.Alpha);
        // Spawning does not clear the animator's flag, which stays true after the card has become
        // visible.
        Assert.True(card.Animator!.GetBool(StickerOverviewItemView.WillSpawnBool));
    }
}

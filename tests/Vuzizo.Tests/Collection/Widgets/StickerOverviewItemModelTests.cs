/*
 * Checks what sticker and collection models work out from their raw fields, without any view.
 * Sticker rows combine the normal status, the shiny status and the rarity; collection rows combine
 * the owned and maximum counts. Each row builds one model through CollectionWidgetBed and compares
 * its answers as a single tuple.
 */
using Vuzizo.Collection.Widgets;

namespace Vuzizo.Tests.Collection.Widgets;

public class StickerOverviewItemModelTests
{
    /// <summary>
    /// The two statuses count separately: either one ending in "_NEW" makes the sticker new, and an
    /// owned shiny form makes it owned even when the normal one is "NOT_OWNED". The shiny layer
    /// needs "OWNED" or "OWNED_NEW" and a rarity of 3 to 5, so a shiny "DUPLICATE" of rarity 4
    /// stays "Epic" and rarity 2 stays "Uncommon". Rarities 0 and 6 give "Disabled".
    /// </summary>
    public static TheoryData<string, string, int, bool, bool, bool, bool, string> Models => new()
    {
        // status, shiny status, rarity -> owned, shiny owned, has shiny form, new, rarity layer
        { "OWNED", "NOT_AVAILABLE", 1, true, false, false, false, "Common" },
        { "DUPLICATE", "NOT_AVAILABLE", 2, true, false, false, false, "Uncommon" },
        { "OWNED_NEW", "NOT_OWNED", 3, true, false, true, true, "Rare" },
        { "NOT_OWNED", "OWNED", 3, true, true, true, false, "RareShiny" },
        { "OWNED", "OWNED_NEW", 4, true, true, true, true, "EpicShiny" },
        { "OWNED", "DUPLICATE", 4, true, true, true, false, "Epic" },
        { "OWNED", "OWNED", 5, true, true, true, false, "LegendaryShiny" },
        { "OWNED", "OWNED", 2, true, true, true, false, "Uncommon" },
        { "NOT_OWNED", "NOT_OWNED", 5, false, false, true, false, "Legendary" },
        { "SOMETHING", "NOT_AVAILABLE", 0, false, false, false, false, "Disabled" },
        { "OWNED", "OWNED", 6, true, true, true, false, "Disabled" },
    };

    [Theory]
    [MemberData(nameof(Models))]
    public void A_sticker_reads_its_ownership_and_rarity_layer_from_both_statuses(
        string status, string shiny, int rarity, bool owned, bool shinyOwned, bool hasShiny, bool isNew, string layer)
    {
        var model = CollectionWidgetBed.Sticker(status, shiny, rarity);

        Assert.Equal(
            (owned, shinyOwned, hasShiny, isNew, layer),
            (model.IsOwned(), model.IsShinyOwned(), model.IsShiny(), model.IsNew(), model.GetRarityAsString()));
    }

    /// <summary>
    /// An empty collection is the edge case: 0 of 0 counts as complete, yet its percentage is 0 and
    /// not the NaN of a plain division.
    /// </summary>
    public static TheoryData<long, long, bool, string, float> Collections => new()
    {
        // owned, max -> complete, text, percentage
        { 0, 12, false, "0 / 12", 0f },
        { 6, 12, false, "6 / 12", 0.5f },
        { 12, 12, true, "12 / 12", 1f },
        { 0, 0, true, "0 / 0", 0f },
    };

    [Theory]
    [MemberData(nameof(Collections))]
    public void A_collection_tells_its_progress(long owned, long max, bool complete, string text, float percentage)
    {
        var model = CollectionWidgetBed.Collection(1, owned, max);

        Assert.Equal((complete, text, percentage), (model.IsComplete(), model.GetProgressText(), model.GetProgressPercentage()));
    }
}

/*
 * Plays one purchase through the simulated store's dialogue for each answer a player can give.
 * Each case offers a single chip pack, taps its tile and answers the message popup by a button or
 * by Back. The state is read twice: while the dialogue is open, when nothing may be charged yet,
 * and after the popups have run on, when validations, confirmed transactions and the chip balance
 * must agree with the answer.
 */
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Popups.Message;
using Vuzizo.Shop.Simulated;
using Vuzizo.Tests.Shop.Screen;

namespace Vuzizo.Tests.Shop.Simulated;

/// <summary>
/// The simulated store of development builds asks before it charges: a tap on a tile opens its dialogue with the
/// product and the store's price, and only Buy charges; Cancel, the close button or Back end the purchase as cancelled.
/// </summary>
public sealed class SimulatedStoreDialogueTests
{
    private readonly ShopBed _bed = new();

    public static TheoryData<string, bool> Answers() => new()
    {
        { "Buy", true },
        { "Cancel", false },
        { "Back", false },
    };

    [Theory]
    [MemberData(nameof(Answers))]
    public void A_tap_on_a_tile_shows_the_product_and_its_price_and_only_Buy_charges(string answer, bool charged)
    {
        _bed.Store.Dialogue = new SimulatedStoreDialogue(() => _bed.Popups.Manager);
        _bed.Catalogue(["CHIPS"], [], 100, new SyncShopResponse
        {
            category = "CHIPS",
            shopPackages = [new SyncShopPackageResponse { packageName = "p", category = "CHIPS", purchasables = [PaymentBed.Offer("chips_small", 1.99f, goods: ("chips", 5000))] }],
        });
        _bed.Open();
        // The backend's acceptance is queued for Cancel and Back too, so a wrongful charge would
        // go through and show. The update carries the new total, not the gain: 100 held + 5000
        // bought = 5100.
        _bed.Requests.Answers.Enqueue(PaymentBed.ScriptedRequests.Accepted(updates: new InventoryCategoryItem { name = "chips", amount = 5100 }));

        _bed.Controller.OnTileClicked(_bed.Tile("chips_small"), 0);
        _bed.Popups.Run(0.5f);
        var dialogue = _bed.Popups.Views.OfType<MessagePopupUIView>().Single();
        // Read while the dialogue is open, because the popup is gone by the time the text is
        // checked.
        var shown = dialogue.MessageTextElement.Text?.Text ?? string.Empty;
        Assert.Empty(_bed.Requests.Validations);
        Assert.Empty(_bed.Store.OpenTransactions);
        switch (answer)
        {
            case "Buy":
                _bed.Popups.Click(dialogue.ConfirmButtonElement.Button!.Node);
                break;
            case "Cancel":
                _bed.Popups.Click(dialogue.CancelButtonElement.Button!.Node);
                break;
            default:
                _bed.Popups.PressBack();
                break;
        }

        _bed.Popups.Run(5);

        Assert.Contains("chips_small", shown, StringComparison.Ordinal);
        Assert.Contains("1,99", shown, StringComparison.Ordinal);
        Assert.Contains("€", shown, StringComparison.Ordinal);
        Assert.Equal(charged ? 1 : 0, _bed.Requests.Validations.Count);
        Assert.Equal(charged ? 1 : 0, _bed.Store.ConfirmedTransactions.Count);
        Assert.Equal(charged ? 5100 : 100, _bed.Inventory.ChipBalance);
        Assert.Empty(_bed.Popups.Views.OfType<MessagePopupUIView>());
        Assert.False(_bed.Controller.HasTilePending);
    }
}

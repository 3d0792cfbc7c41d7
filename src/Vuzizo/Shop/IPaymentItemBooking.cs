namespace Vuzizo.Shop;

/// <summary>Books an amount of an inventory item for the player directly, as the editor and the development menu do.</summary>
public interface IPaymentItemBooking
{
    /// <summary>Sends the booking; <paramref name="onDone"/> gets the error text, empty when it was booked.</summary>
    void Book(string itemName, long amount, Action<string> onDone);
}

using Vuzizo.App.Payments;
using Vuzizo.Interface.Widgets;

namespace Vuzizo.Wheel;

/// <summary>How a golden spin is paid: whether a ticket is held, the store item that sells one, and the golden button's text.</summary>
public sealed class FortuneWheelPremiumPayment
{
    public const string PremiumFreeKey = "fortuneWheel.premiumWheel.button.spin.free";
    public const string PremiumPayKey = "fortuneWheel.premiumWheel.button.spin.pay";
    public const string NoPrice = "N/A";

    private readonly FortuneWheelSpins _spins;

    public FortuneWheelPremiumPayment(FortuneWheelSpins spins)
    {
        ArgumentNullException.ThrowIfNull(spins);
        _spins = spins;
    }

    public bool HasPremiumTicket { get; private set; }

    public PaymentItem? PaymentItem { get; private set; }

    /// <summary>A ticket is held, or the store sells one.</summary>
    public bool CanPay => PaymentItem is not null || HasPremiumTicket;

    /// <summary>The ticket was bought and is in the inventory.</summary>
    public void TicketBought() => HasPremiumTicket = true;

    /// <summary>
    /// Reads the ticket held and the store item again and labels the button: free with a ticket, else the store's price
    /// ("N/A" without an item). When no item sells the ticket any more none is kept, so that the button never offers a
    /// product that went away. False, with nothing held, when the bonus names no ticket.
    /// </summary>
    public bool Refresh(FortuneWheelButtonElement button)
    {
        ArgumentNullException.ThrowIfNull(button);
        if (string.IsNullOrEmpty(_spins.RequiredTicketName))
        {
            HasPremiumTicket = false;
            PaymentItem = null;
            return false;
        }

        HasPremiumTicket = _spins.HasTicket;
        PaymentItem = _spins.FindTicketItem();
        if (HasPremiumTicket)
        {
            button.SetLocaleKey(PremiumFreeKey);
        }
        else
        {
            button.SetLocaleKey(PremiumPayKey, PaymentItem is { } item ? _spins.GetPrice(item) : NoPrice);
        }

        return true;
    }
}

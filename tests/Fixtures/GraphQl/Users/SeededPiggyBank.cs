using Newtonsoft.Json.Linq;

namespace Fixtures.GraphQl.Users;

/// <summary>
/// The store product that sells the seeded piggy bank's ticket: the seed's bank names it among its ticket products,
/// and the store lists it in the "OTHER" category, where the piggy bank screen looks for its price.
/// </summary>
public static class SeededPiggyBank
{
    public const string Ticket = "piggy_ticket";
    public const string TicketProduct = "com.vuzizo.piggy.ticket";
    public const string TicketCategory = "OTHER";

    public static void Fill(JObject root)
    {
        ArgumentNullException.ThrowIfNull(root);
        var me = (JObject)root["me"]!;
        ((JArray)me["shop"]!).Add(SeededTicketShop.Category(TicketCategory, "piggy-ticket", TicketProduct, 1.99, Ticket));
    }
}

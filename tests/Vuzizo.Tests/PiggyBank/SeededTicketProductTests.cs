using Fixtures.GraphQl.Users;
using Newtonsoft.Json.Linq;
using Vuzizo.App.Payments;

namespace Vuzizo.Tests.PiggyBank;

/// <summary>
/// The screen prices its purchase button from the store's "OTHER" packages: a seeded bank whose ticket product the
/// store does not list leaves the button without a price on every visit once the seeded ticket is spent.
/// </summary>
public sealed class SeededTicketProductTests
{
    [Fact]
    public void EveryTicketProductTheSeededBankNames_IsSoldInTheStoresOtherCategory()
    {
        var me = (JObject)SeededUser.Create()["me"]!;
        var named = me["piggyBank"]!["info"]!["piggyBankTicketProducts"]!.Select(p => (string)p["productId"]!).ToList();
        var sold = ((JArray)me["shop"]!).OfType<JObject>()
            .Where(c => (string?)c["category"] == PaymentConstant.CategoryOther)
            .SelectMany(c => c["shopPackages"]!).SelectMany(p => p["purchasables"]!)
            .Select(p => (string)p["productId"]!).ToHashSet(StringComparer.Ordinal);

        Assert.NotEmpty(named);
        Assert.All(named, id => Assert.True(sold.Contains(id), $"The seeded bank names the ticket product \"{id}\", which no \"OTHER\" package sells."));
    }
}

/*
 * Asks the REST protocol for chips on behalf of an inbox message and checks the answer's state
 * together with the fixture's balance. Start runs in the constructor, so it precedes each test
 * case. The player holds 125000 chips, which a rejected grant must leave as they are.
 */
using Fixtures.GraphQl.Users;
using Vuzizo.Backend.Tests.Support;

namespace Vuzizo.Backend.Tests.Rest;

/// <summary>The chips a tournament result of the inbox pays, asked for by the message's id: once, and only the amount the message names.</summary>
public sealed class InboxRewardGrantTests : RestTest
{
    public InboxRewardGrantTests(SharedBackend backend)
        : base(backend) => Start();

    /// <summary>
    /// msg-1 pays 500 chips, so 501 is refused outright and not cut down to 500. The last text of a
    /// row is shown when its assertion fails.
    /// </summary>
    [Theory]
    [InlineData("msg-1", 501, "another amount than the message's")]
    [InlineData("msg-2", 1000, "a result without chips")]
    [InlineData("msg-3", 1500, "a message that is no tournament result")]
    [InlineData("msg-99", 500, "no such message")]
    public void A_grant_the_message_does_not_pay_is_rejected(string messageId, int amount, string why)
    {
        var answer = Single(Protocol.GrantShopItem("chips", amount, messageId));

        Assert.True(answer.state == "rejected", why);
        Assert.Equal(125000L, UserInventory.Chips(User));
    }

    [Fact]
    public void A_messages_chips_are_paid_once()
    {
        // Array elements are evaluated from left to right, so the first request claims the message
        // and the identical second one is rejected.
        var states = new[] { Single(Protocol.GrantShopItem("chips", 500, "msg-1")), Single(Protocol.GrantShopItem("chips", 500, "msg-1")) }.Select(a => a.state);

        Assert.Equal(["accepted", "rejected"], states);
        // 125000 + 500, paid a single time.
        Assert.Equal(125500L, UserInventory.Chips(User));
    }
}

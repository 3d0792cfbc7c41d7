/*
 * Checks that the inventory puts its equipped avatar frame on an Account, and throws for an
 * account of another type.
 */
using Fixtures.GameClient;
using Vuzizo.Accounts;
using Vuzizo.Game.Servers.Online;
using Vuzizo.Tests.GamePlay;

namespace Vuzizo.Tests.Managers;

public class InventoryManagerTests
{
    [Fact]
    public void TheLocalAccountSitsDown_WearingTheEquippedAvatarFrame()
    {
        IGameInventory inventory = new FakeInventory();
        var account = new Account { PelorinId = "me" };

        inventory.PutActiveAvatarFrameOn(account);

        Assert.Equal("af_gold", account.ActiveAvatarFrame?.name);
    }

    [Fact]
    public void AnAccountThatIsNoProfile_IsRefusedByName()
    {
        IGameInventory inventory = new FakeInventory();

        var error = Assert.Throws<ArgumentException>(() => inventory.PutActiveAvatarFrameOn(new FixtureAccount { Name = "Me", PelorinId = "me" }));

        // The message carries both name and id, so the refused account can be identified from the
        // error alone.
        Assert.Contains("Profile Me (me)", error.Message);
    }
}

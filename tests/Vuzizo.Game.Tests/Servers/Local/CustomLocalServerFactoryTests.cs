/*
 * Checks which local server LocalServerFactory builds for the variant currently set on a
 * TrainingTable. Supported variants yield a server tied to the table's local player, others yield
 * null and a logged error, and a variant changed between two calls takes effect at the second.
 */
using Engine.Logging;
using Vuzizo.Game.Servers.Local;
using Vuzizo.Rules.Settings;

namespace Vuzizo.Game.Tests.Servers.Local;

public class CustomLocalServerFactoryTests
{
    [Theory]
    [InlineData(GameVariantId.Vuzizo, typeof(LocalVuzizoGameServer))]
    [InlineData(GameVariantId.Coinche, typeof(LocalCoincheGameServer))]
    public void TheDeviceVariants_GetTheirServer_WithTheLocalPlayerAndTheVariantFilledIn(GameVariantId variant, Type serverType)
    {
        var table = new TrainingTable(variant);

        var server = table.Create();

        // IsType demands the exact class, so a server of a derived type would fail.
        Assert.IsType(serverType, server);
        Assert.Same(table.LocalPlayer, server.LocalPlayer);
        Assert.Equal(variant, server.GameInformation.Variant);
        Assert.Same(table.LocalPlayer.Profile, server.GameInformation.LocalPlayer);
    }

    [Theory]
    [InlineData(GameVariantId.VuzizoWithMelds)]
    [InlineData(GameVariantId.Contree)]
    public void OtherVariants_GetNoServer_AndAnErrorLog(GameVariantId variant)
    {
        var table = new TrainingTable(variant);

        var server = table.Container.Resolve<LocalServerFactory>().Create(table.LocalPlayer);

        Assert.Null(server);
        // Exactly one error may be logged; messages of other types are ignored.
        var error = Assert.Single(table.Host.Messages, m => m.Type == LogType.Error);
        Assert.Equal("Unsupported game variant.", error.Text);
    }

    [Fact]
    public void TheVariantIsReadAtEachCall()
    {
        var table = new TrainingTable(GameVariantId.Vuzizo);
        var first = table.Create();
        // Changed after the first server exists, so a factory that remembered its first variant
        // would fail below.
        table.Variant.GameVariant = GameVariantId.Coinche;

        Assert.IsType<LocalVuzizoGameServer>(first);
        Assert.IsType<LocalCoincheGameServer>(table.Create());
    }
}

using Engine.Injection;
using Engine.Logging;
using Vuzizo.Composition.Root;
using Vuzizo.Game.Servers.Local;
using Vuzizo.Game.Servers.Online;
using Vuzizo.Rules.Settings;
using Vuzizo.Tests.Composition.Support;

namespace Vuzizo.Tests.Composition;

/// <summary>The game server factories of the composed app at its offline menu: the class each variant gets, and the check that each class can be created.</summary>
public sealed class ServerFactoriesTests(ServerFactoriesTests.AtTheMenu app) : IClassFixture<ServerFactoriesTests.AtTheMenu>
{
    /// <summary>An id beyond the variants the app knows, as a stored preference of a later version could hold.</summary>
    private const GameVariantId UnknownVariant = (GameVariantId)9;

    public static TheoryData<GameVariantId, Type?> OnlineVariants() => new()
    {
        { GameVariantId.Vuzizo, typeof(SocketVuzizoGameServer) },
        { GameVariantId.Coinche, typeof(SocketCoincheGameServer) },
        { GameVariantId.VuzizoWithMelds, typeof(SocketVuzizoWithMeldsGameServer) },
        { GameVariantId.Contree, typeof(SocketContreeGameServer) },
        { UnknownVariant, null },
    };

    [Theory]
    [MemberData(nameof(OnlineVariants))]
    public void TheOnlineFactory_MakesTheVariantsServerThroughTheContainer_AndNoneForAnUnknownVariant(GameVariantId variant, Type? server)
    {
        // The fixture's app was made in another context: this test's log lines go to its console too.
        EngineConsole.Use(app.Bed.Services.Engine.Console);
        var errorsBefore = Errors();
        var factory = new CustomSocketServerFactory(app.Bed.Interface, new FixedVariant(variant));

        var made = factory.Create();

        Assert.Equal(server, made?.GetType());
        Assert.Equal(server is null ? ["Unsupported game variant."] : [], Errors().Skip(errorsBefore.Count));
    }

    [Fact]
    public void EveryServerClassOfTheFactories_CanBeCreatedInTheInterfaceScene_AndTheCheckNamesEachThatCannot()
    {
        var failures = ServerClassChecks.Failures(app.Bed.Interface);
        using var empty = new DiContainer();
        var bare = ServerClassChecks.Failures(empty);

        Assert.Empty(failures);
        Assert.Equal(
            CustomLocalServerFactory.ServerClasses.Values.Concat(CustomSocketServerFactory.ServerClasses.Values).Select(t => t.Name),
            bare.Select(f => f.Split(' ')[0]));
    }

    private List<string> Errors() => app.Bed.Host.Messages.Where(m => m.Type == LogType.Error).Select(m => m.Text).ToList();

    private sealed class FixedVariant(GameVariantId variant) : IGameVariantSource
    {
        public GameVariantId GameVariant { get; } = variant;
    }

    /// <summary>The composed app booted to its offline menu once for the whole class.</summary>
    public sealed class AtTheMenu : IDisposable
    {
        public AtTheMenu() => Bed.BootToMenu();

        public CompositionBed Bed { get; } = new();

        public void Dispose() => Bed.Dispose();
    }
}

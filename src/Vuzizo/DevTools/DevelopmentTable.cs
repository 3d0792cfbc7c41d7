using Engine.Device;
using Engine.Hosting;
using Engine.Injection;
using Engine.Routines;
using Engine.Signals;
using Engine.Timing;
using Engine.Tweening;
using Engine.UI.Scene;
using Engine.UI.Sprites;
using Engine.UI.Templates;
using Pelorin.AssetManager.Api;
using Vuzizo.Accounts;
using Vuzizo.App.Manager;
using Vuzizo.App.Ports;
using Vuzizo.DevTools.Table;
using Vuzizo.Game.Setup;
using Vuzizo.Game.Signals;
using Vuzizo.Interface.Atlases;
using Vuzizo.Interface.Audio;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.Localization;
using Vuzizo.Interface.Platform;
using Vuzizo.Interface.Theming;
using Vuzizo.Social.Profile;
using Vuzizo.Table;
using Vuzizo.Table.Bidding;
using Vuzizo.Table.Cards;
using Vuzizo.Table.Chips;
using Vuzizo.Table.Layout;
using Vuzizo.Rules.Settings;
using Vuzizo.Table.Portraits;
using Vuzizo.Table.Seats;

namespace Vuzizo.DevTools;

/// <summary>
/// The table of the development hooks, until the table view and its controller assemble it: the table's parts built in
/// a world with the services they take (signal bus, pointer, clock, the atlases drawn at start behind the theme, the
/// texts and sounds given, the development table's managers for the variant, the buddies and the platform, a guest's
/// account, no game information and a view manager without views), and a chip counter; the script dealt on it is
/// <see cref="DevelopmentTableScript"/>.
/// </summary>
public sealed class DevelopmentTable : IDisposable
{
    private readonly IDisposable _tweenStep;
    private readonly List<IDisposable> _registrations = [];

    private DevelopmentTable(DiContainer container, TableParts parts, UIChips chips, IDisposable tweenStep)
    {
        Container = container;
        Parts = parts;
        Chips = chips;
        _tweenStep = tweenStep;
    }

    public DiContainer Container { get; }

    public TableParts Parts { get; }

    /// <summary>A chip counter under the round score, for chips in flight.</summary>
    public UIChips Chips { get; }

    public SignalBus SignalBus => Container.Resolve<SignalBus>();

    /// <summary>True once the table's atlases have loaded, so that cards dealt now show their pictures.</summary>
    public bool IsReady => Container.Resolve<SpriteAtlasManager>() is { } atlases
        && new[] { SpriteAtlasId.Card, SpriteAtlasId.Game, SpriteAtlasId.Avatar }.All(id => atlases.Models.Any(m => m.Id == id && m.IsLoaded));

    /// <summary>
    /// Builds the table in <paramref name="world"/>, which runs in <paramref name="engine"/>'s frames, with the pictures of
    /// <paramref name="sprites"/> (whose pages the renderer knows), the pointer of <paramref name="input"/>, and the
    /// program's <paramref name="texts"/> and <paramref name="audio"/> (silent without a sound device).
    /// </summary>
    public static DevelopmentTable Start(EngineHost engine, UiWorld world, SpriteRegistry sprites, IInputSource input, ILocalizationManager texts, AudioManager audio)
    {
        ArgumentNullException.ThrowIfNull(engine);
        ArgumentNullException.ThrowIfNull(world);
        ArgumentNullException.ThrowIfNull(sprites);
        ArgumentNullException.ThrowIfNull(input);
        ArgumentNullException.ThrowIfNull(texts);
        ArgumentNullException.ThrowIfNull(audio);
        var tweens = new TweenManager(engine.Console);
        TweenManager.Use(tweens);
        void Step() => tweens.Update(engine.Clock.DeltaTime, engine.Clock.UnscaledDeltaTime);
        world.AfterUpdate += Step;

        // The atlases the table's pictures come from are built in: their pictures are there once the catalogue is read.
        var atlases = BuiltInAtlasSet.Start(engine, sprites, SpriteAtlasId.Card, SpriteAtlasId.Game, SpriteAtlasId.Shared, SpriteAtlasId.Avatar).Atlases;

        var container = new DiContainer();
        var bus = new SignalBus();
        foreach (var declare in Declarations)
        {
            declare(bus);
        }

        container.Bind<SignalBus>().FromInstance(bus);
        container.Bind<IInputSource>().FromInstance(input);
        container.Bind<IClock>().FromInstance(engine.Clock);
        container.Bind<IRoutineHost>().FromInstance(engine.Context.Routines);
        container.Bind<ISceneHierarchy>().FromInstance(new SceneHierarchy(world));
        container.Bind<SpriteAtlasManager>().FromInstance(atlases);
        container.Bind<SpriteSwapper>().FromInstance(new SpriteSwapper(atlases, new NoSpecialEvent()));
        container.Bind<ILocalizationManager>().FromInstance(texts);
        container.Bind<AudioManager>().FromInstance(audio);

        container.BindFactory<Engine.UI.Templates.ViewTemplate, UICard, CardFactory>().FromFactory<CustomCardFactory>();
        container.Bind<IProfileImages>().FromInstance(new BuiltInProfileImages(atlases));
        container.Bind<BuildFlags>().FromInstance(new BuildFlags(IsDevelopmentBuild: true));
        container.Bind<Account>().FromInstance(new Account());
        container.Bind<ICurrentGameInformation>().FromInstance(new NoGameInformation());
        var managers = new DevelopmentTableServices(GameVariantId.Vuzizo, isOnline: false, audio, atlases, engine.Console);
        container.Bind(typeof(IAppManager), typeof(IBuddyRequests), typeof(IPlatformTypeSource)).FromInstance(managers);

        // The parts alone open no screens: a profile asked for from a portrait is said on the console as a missing view.
        container.Bind<IAssetManager>().FromInstance(new BuiltInTemplateAssets(new TemplateRegistry()));
        container.Install(new ViewManagerInstaller());
        container.Bind<IProfileScreen>().To<ProfileScreen>().AsSingle();
        container.Start();

        var template = new ViewTemplate(TableLayout.TemplateId, () =>
        {
            var root = new Node("Table");
            var parts = TableLayout.Build(root);
            ChipsTemplate.Build(parts.Root, System.Numerics.Vector2.One, new System.Numerics.Vector2(-Interface.Style.Spacing.M, -150),
                (image, name) => image.Node.AddComponent<AtlasSprite>().SpriteName = name);
            return root;
        });
        var tableRoot = (Node)container.InstantiateTemplate(template, world.Root).Root;
        var built = tableRoot.GetComponent<TableRoot>()!.Parts!;
        var chips = tableRoot.GetComponentInChildren<UIChips>(includeInactive: true)!;
        var table = new DevelopmentTable(container, built, chips, new Unsubscribe(() => world.AfterUpdate -= Step));
        table._registrations.Add(engine.Loop.AddTickable(atlases));
        return table;
    }

    public void Dispose()
    {
        _registrations.ForEach(r => r.Dispose());
        Container.Dispose();
        _tweenStep.Dispose();
    }

    private static readonly Action<SignalBus>[] Declarations =
    [
        bus => bus.DeclareSignal<PlayMadeSignal>(),
        bus => bus.DeclareSignal<ShowMeldSignal>(),
        bus => bus.DeclareSignal<SendOfferSignal>(),
        bus => bus.DeclareSignal<OfferMadeSignal>(),
        bus => bus.DeclareSignal<TurnTimeout>(),
        bus => bus.DeclareSignal<MenuShowSignal>(),
        bus => bus.DeclareSignal<MakeVuzizoBidSignal>(),
        bus => bus.DeclareSignal<MakeCoincheBidSignal>(),
        bus => bus.DeclareSignal<TrumpCardProposedSignal>(),
        bus => bus.DeclareSignal<BiddingTrumpSelected>(),
        bus => bus.DeclareSignal<GoToRobotProfileSignal>(),
        bus => bus.DeclareSignal<ChipsAnchorChanged>(),
    ];

    private sealed class NoSpecialEvent : ISpecialEventSource
    {
        public ISpecialEvent? Current => null;
    }

    // The parts are dealt by the script, not set up by a game manager: no game is in progress.
    private sealed class NoGameInformation : ICurrentGameInformation
    {
        public GameInformation? GetGameInformation() => null;
    }

    private sealed class Unsubscribe(Action action) : IDisposable
    {
        public void Dispose() => action();
    }
}

using Engine.Injection;
using Framework.Core.V1;
using Engine.UI.Scene;
using Vuzizo.Game.Setup;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.ViewModels;

namespace Vuzizo.DevTools.Development;

/// <summary>
/// The development menu: four tabs of tiles that give testers direct access to settings, adverts, the account and the
/// meta-game. Every tile is built once when the menu gets its view model; a tab shows only its own tiles.
/// </summary>
public class DevelopmentUIViewController : UIViewController<DevelopmentUIView>
{
    public const string PathGameResultResponse = "Development/TestResponses/GameResultResponse";
    public const string PathSyncTournamentsResponse = "Development/TestResponses/SyncTournamentsResponse";
    public const string MenuNotFound = "DevelopmentUIViewController ## Menu not found!";

    private readonly Dictionary<DevelopmentTabUIElementId, List<DevelopmentTileElement>> tiles = [];

    [Inject]
    public DiContainer Container { get; set; } = null!;

    [Inject]
    public ViewManager ViewManager { get; set; } = null!;

    public const string PreferenceStoreName = DevelopmentAccountTiles.PreferenceStoreName;

    /// <summary>The tiles of each tab, in creation order.</summary>
    public IReadOnlyDictionary<DevelopmentTabUIElementId, List<DevelopmentTileElement>> Tiles => tiles;

    /// <summary>The account tab's tiles and the menu's focus.</summary>
    internal DevelopmentAccountTiles AccountTiles { get; private set; } = null!;

    /// <summary>The views and tutorials the miscellaneous tab opens.</summary>
    internal DevelopmentViewTiles ViewTiles { get; private set; } = null!;

    private DevelopmentAdTiles AdTiles { get; set; } = null!;

    private DevelopmentGameTiles GameTiles { get; set; } = null!;

    private DevelopmentMiscTiles MiscTiles { get; set; } = null!;

    public override void Initialize()
    {
        base.Initialize();
        AccountTiles = Injected(new DevelopmentAccountTiles(this));
        ViewTiles = Injected(new DevelopmentViewTiles());
        AdTiles = Injected(new DevelopmentAdTiles(this));
        GameTiles = Injected(new DevelopmentGameTiles(this));
        MiscTiles = Injected(new DevelopmentMiscTiles(this));
        view.CloseButtonElement.Button?.OnClick.AddListener(OnCloseClicked);
        foreach (var tab in view.TabUIElements)
        {
            tab.Toggle?.OnValueChanged.AddListener(on => OnTabUIElementValueChanged(tab, on));
        }

        // A dropdown's option list draws above everything and does not scroll with its tile: scrolling closes it.
        view.TileContainer.Parent?.GetComponent<Engine.UI.Widgets.ScrollRect>()?.OnValueChanged.AddListener(_ => CloseOptionLists());
    }

    /// <summary>The back key closes an open option list first; with none open it closes the menu.</summary>
    public override void Escape()
    {
        if (!CloseOptionLists())
        {
            base.Escape();
        }
    }

    /// <summary>Closes every tile's open option list; whether one was open.</summary>
    public bool CloseOptionLists()
    {
        var closed = false;
        foreach (var tile in tiles.Values.SelectMany(list => list))
        {
            closed |= tile.CloseOptionList();
        }

        return closed;
    }

    public override void Apply(IViewModel value)
    {
        base.Apply(value);
        if (value is null)
        {
            return;
        }

        GenerateGameTiles();
        GenerateAdTiles();
        GenerateAccountTiles();
        GenerateMiscTiles();
        if (view.TabUIElements.FirstOrDefault(t => t.Id == DevelopmentTabUIElementId.Game) is { } game)
        {
            game.Toggle?.SetIsOnWithoutNotify(true);
            OnTabUIElementValueChanged(game, true);
        }
    }

    /// <summary>A new tile at the end of the column, listed under <paramref name="id"/>.</summary>
    public DevelopmentTileElement GenerateTile(DevelopmentTabUIElementId id)
    {
        var node = (Node)Container.InstantiateTemplate(view.TileTemplate, view.TileContainer).Root;
        node.Transform.Scale = System.Numerics.Vector2.One;
        var tile = node.GetComponent<DevelopmentTileElement>()
                   ?? throw new InvalidOperationException($"The tile template {view.TileTemplate.Id} has no development tile on its root.");
        if (!tiles.TryGetValue(id, out var list))
        {
            tiles[id] = list = [];
        }

        list.Add(tile);
        return tile;
    }

    /// <summary>A tab switched on shows its own tiles only; the tiles of the other tabs stay in the column, inactive.</summary>
    public void OnTabUIElementValueChanged(DevelopmentTabUIElement tab, bool state)
    {
        ArgumentNullException.ThrowIfNull(tab);
        if (!state)
        {
            return;
        }

        tab.Node.SetAsLastSibling();
        foreach (var other in view.TabUIElements.Where(t => !ReferenceEquals(t, tab)))
        {
            other.Toggle?.SetIsOnWithoutNotify(false);
        }

        foreach (var (id, list) in tiles)
        {
            foreach (var tile in list)
            {
                tile.Node.SetActive(id == tab.Id);
            }
        }
    }

    public void OnCloseClicked() => view.Escape();

    public static Vuzizo.Rules.Settings.GameVariantId VariantOf(string code) => DevelopmentGameTiles.VariantOf(code);

    public void TestResultFlow(string typeName) => GameTiles.TestResultFlow(typeName);

    public void SetDuplicates(string input) => MiscTiles.SetDuplicates(input);

    public void Book(string item, string input) => MiscTiles.Book(item, input);

    public ViewParameter[] GetViewParameters(ViewId id) => ViewTiles.GetViewParameters(id);

    public void PlayTutorial(DevelopmentTutorial tutorial, string levelInput) => ViewTiles.PlayTutorial(tutorial, levelInput);

    /// <summary>The game's identifier by its type: "training", "tournament", and "relax" for every other.</summary>
    public static string GetGameIdentifier(GameType type) => type switch
    {
        GameType.Training => "training",
        GameType.Tournament => "tournament",
        _ => "relax",
    };

    private void GenerateGameTiles() => GameTiles.GenerateGameTiles();

    private void GenerateAdTiles() => AdTiles.GenerateAdTiles();

    private void GenerateAccountTiles() => AccountTiles.GenerateAccountTiles();

    private void GenerateMiscTiles() => MiscTiles.GenerateMiscTiles();

    private T Injected<T>(T tiles)
        where T : class
    {
        Container.Inject(tiles);
        return tiles;
    }

    internal DevelopmentTileElement Tile(DevelopmentTabUIElementId tab, DevelopmentTileModel model)
    {
        var tile = GenerateTile(tab);
        tile.Apply(model);
        return tile;
    }

    internal static void Warn(string text) => Log.Warn(text);

    internal static void Info(string text) => Log.Info(text);
}

using System.Globalization;
using Engine.Injection;
using Engine.Signals;
using Engine.UI.Scene;
using Engine.UI.Templates;
using Vuzizo.Backend.Synchronisation;

namespace Vuzizo.Missions;

/// <summary>
/// The four mission tiles of the missions screen, two in each of two containers. Every mission keeps its tile for as
/// long as it stays in the list; a tile whose mission left takes the first mission no tile shows, else a placeholder.
/// The tiles' collect and swap taps come out as the grid's own events.
/// </summary>
public sealed class MissionGridElement : Component
{
    public const int TilesPerContainer = 2;
    public const string EmptyModelId = "EMPTY_MODEL_{0}";

    private bool _hasNewTagBlocker;
    private bool _hasTransitionBlocker;

    public ViewTemplate? TileTemplate { get; set; }

    public Node? LeftContainer { get; set; }

    public Node? RightContainer { get; set; }

    public Signal<MissionTileElement> OnTileCollectClickedSignal { get; } = new();

    public Signal<MissionTileElement> OnTileSwapClickedSignal { get; } = new();

    [Inject]
    public DiContainer? Container { get; set; }

    public bool HasNewTagBlocker => _hasNewTagBlocker;

    public bool HasTransitionBlocker => _hasTransitionBlocker;

    /// <summary>A placeholder for the free tile at <paramref name="index"/>: no difficulty, nothing to do.</summary>
    public static MissionModel Placeholder(int index) => new(new MissionsResponseMission
    {
        id = string.Format(CultureInfo.InvariantCulture, EmptyModelId, index),
        difficulty = -1,
        goal = 1,
        progress = 0,
    });

    /// <summary>Lays <paramref name="missions"/> onto the tiles, making the tiles first when they are missing.</summary>
    public void Apply(IReadOnlyList<MissionModel> missions)
    {
        ArgumentNullException.ThrowIfNull(missions);
        foreach (var container in GetContainers())
        {
            while (TilesOf(container).Count < TilesPerContainer)
            {
                CreateTile(container);
            }
        }

        var tiles = GetTiles();
        var shown = tiles.Select(t => t.MissionModel.Id).ToHashSet(StringComparer.Ordinal);
        var taken = new HashSet<string>(StringComparer.Ordinal);
        for (var i = 0; i < tiles.Count; i++)
        {
            var tile = tiles[i];
            var mission = missions.FirstOrDefault(m => m.Id == tile.MissionModel.Id && !taken.Contains(m.Id))
                          ?? missions.FirstOrDefault(m => !shown.Contains(m.Id) && !taken.Contains(m.Id))
                          ?? Placeholder(i);
            taken.Add(mission.Id);
            tile.SetCollectAnimationBlocker(false);
            tile.Apply(mission);
        }
    }

    /// <summary>All tiles by their place in their container, the left container first at equal places.</summary>
    public List<MissionTileElement> GetTiles()
    {
        var byContainer = GetContainers().Select(TilesOf).ToList();
        var tiles = new List<MissionTileElement>();
        var rows = byContainer.Count == 0 ? 0 : byContainer.Max(t => t.Count);
        for (var row = 0; row < rows; row++)
        {
            tiles.AddRange(byContainer.Where(t => row < t.Count).Select(t => t[row]));
        }

        return tiles;
    }

    /// <summary>The first tile whose current mission is <paramref name="id"/>, or none.</summary>
    public MissionTileElement? GetTile(string id) => GetTiles().FirstOrDefault(t => t.MissionModel.Id == id);

    public MissionTileElement? GetTile(MissionModel mission) => mission is null ? null : GetTile(mission.Id);

    public IReadOnlyList<Node> GetContainers() => new[] { LeftContainer, RightContainer }.OfType<Node>().ToList();

    public IReadOnlyDictionary<Node, List<MissionTileElement>> GetTilesByContainer() => GetContainers().ToDictionary(c => c, TilesOf);

    public void SetNewTagBlocker(bool value)
    {
        _hasNewTagBlocker = value;
        foreach (var tile in GetTiles())
        {
            tile.SetNewTagBlocker(value);
        }
    }

    public void SetTransitionBlocker(bool value)
    {
        _hasTransitionBlocker = value;
        foreach (var tile in GetTiles())
        {
            tile.SetTransitionBlocker(value);
        }
    }

    private static List<MissionTileElement> TilesOf(Node container) =>
        container.Children.Where(c => !c.IsDestroyed).Select(c => c.GetComponentInChildren<MissionTileElement>(includeInactive: true)).OfType<MissionTileElement>().ToList();

    private void CreateTile(Node container)
    {
        var template = TileTemplate ?? throw new InvalidOperationException($"{this} has no mission tile template.");
        var injector = Container ?? throw new InvalidOperationException($"{this} has no container to make its tiles with.");
        var tile = ((Node)injector.InstantiateTemplate(template, container).Root).GetComponentInChildren<MissionTileElement>(includeInactive: true)
                   ?? throw new InvalidOperationException($"The template {template.Id} has no mission tile.");
        tile.SetNewTagBlocker(_hasNewTagBlocker);
        tile.SetTransitionBlocker(_hasTransitionBlocker);
        tile.CollectClicked += t => OnTileCollectClickedSignal.Invoke(t);
        tile.SwapClicked += t => OnTileSwapClickedSignal.Invoke(t);
    }
}

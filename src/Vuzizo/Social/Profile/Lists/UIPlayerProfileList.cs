using System.Globalization;
using Engine.Injection;
using Engine.UI.Scene;
using Engine.UI.Templates;
using Engine.UI.Widgets;
using Vuzizo.App.Interface;

namespace Vuzizo.Social.Profile.Lists;

/// <summary>
/// A list of player rows that keeps every row it made in a pool per kind and reuses the free ones; it filters by
/// name, sorts by name and shows its placeholder while no row holds a player.
/// </summary>
public sealed class UIPlayerProfileList : Component
{
    private readonly Dictionary<PlayerProfileListItemType, List<UIProfileListItem>> playerPools = new()
    {
        [PlayerProfileListItemType.Standard] = [],
        [PlayerProfileListItemType.Gift] = [],
        [PlayerProfileListItemType.Friend] = [],
    };

    /// <summary>Holds the row template of each kind.</summary>
    [Inject]
    public ResourceManager ResourceManager { get; set; } = null!;

    [Inject]
    public TemplateFactory TemplateFactory { get; set; } = null!;

    /// <summary>The rows' container.</summary>
    public Node? Content { get; set; }

    public Button? ContextButton { get; set; }

    /// <summary>Shown while no row holds a player.</summary>
    public Node? EmptyList { get; set; }

    /// <summary>Every row ever made of each kind.</summary>
    public IReadOnlyDictionary<PlayerProfileListItemType, List<UIProfileListItem>> PlayerPools => playerPools;

    public bool IsListEmpty => ActiveItemsCount == 0;

    public int ActiveItemsCount => ActiveItems.Count;

    /// <summary>The rows holding a player, pool by pool.</summary>
    public IReadOnlyList<UIProfileListItem> ActiveItems => playerPools.Values.SelectMany(p => p).Where(r => r.Buddy is not null).ToList();

    /// <summary>A case-insensitive containment test; no filter lets every name through.</summary>
    public static bool IsActive(string? userName, string? filterText) =>
        string.IsNullOrEmpty(filterText)
        || (userName ?? string.Empty).ToLowerInvariant().Contains(filterText.ToLowerInvariant(), StringComparison.OrdinalIgnoreCase);

    /// <summary>Frees every row, then fills rows of <paramref name="type"/> with the profiles in order.</summary>
    public IReadOnlyList<UIProfileListItem>? SetContent(IEnumerable<Vuzizo.Accounts.Profile>? profiles, PlayerProfileListItemType type)
    {
        Reset();
        if (profiles is null)
        {
            return null;
        }

        var rows = profiles.Select(p => AddProfile(p, type)).ToList();
        UpdatePlaceholder();
        return rows;
    }

    /// <summary>Frees every row and answers the profiles they held, pool by pool.</summary>
    public List<Vuzizo.Accounts.Profile> Reset()
    {
        var profiles = new List<Vuzizo.Accounts.Profile>();
        foreach (var row in playerPools.Values.SelectMany(p => p).Where(r => r.Buddy is not null))
        {
            profiles.Add(row.Buddy!);
            row.Hide();
        }

        EmptyList?.SetActive(true);
        return profiles;
    }

    /// <summary>The first free row of that kind, or a new one, moved to the end and given the profile.</summary>
    public UIProfileListItem AddProfile(Vuzizo.Accounts.Profile profile, PlayerProfileListItemType type)
    {
        ArgumentNullException.ThrowIfNull(profile);
        var pool = playerPools[type];
        var row = pool.FirstOrDefault(r => r.Buddy is null);
        if (row is null)
        {
            var parent = Content ?? Node;
            var root = TemplateFactory.Create(RowTemplate(type));
            root.SetParent(parent, keepWorld: false);
            root.Transform.Scale = System.Numerics.Vector2.One;
            row = root.GetComponent<UIProfileListItem>()
                  ?? throw new InvalidOperationException($"The {type} row template has no player row on its root.");
            pool.Add(row);
        }

        row.Node.SetAsLastSibling();
        row.Buddy = profile;
        if (ContextButton is null)
        {
            row.SelectToggle?.Node.SetActive(false);
        }

        return row;
    }

    public UIProfileListItem AddProfile(UIProfileListItem row, PlayerProfileListItemType type)
    {
        ArgumentNullException.ThrowIfNull(row);
        var added = AddProfile(row.Buddy ?? throw new ArgumentException("The row holds no player.", nameof(row)), type);
        UpdatePlaceholder();
        return added;
    }

    public void RemoveProfile(UIProfileListItem row, PlayerProfileListItemType type)
    {
        if (playerPools[type].Contains(row))
        {
            row.Hide();
        }

        UpdatePlaceholder();
    }

    /// <summary>The rows holding a player in the order of their names, by the current culture.</summary>
    public void Sort()
    {
        var comparer = StringComparer.Create(CultureInfo.CurrentCulture, ignoreCase: false);
        foreach (var row in ActiveItems.OrderBy(r => r.Buddy!.Name, comparer))
        {
            row.Node.SetAsLastSibling();
        }
    }

    public void FilterContent(string? text)
    {
        foreach (var row in ActiveItems)
        {
            row.Node.SetActive(IsActive(row.Buddy!.Name, text));
        }
    }

    private void UpdatePlaceholder() => EmptyList?.SetActive(IsListEmpty);

    private ViewTemplate RowTemplate(PlayerProfileListItemType type) => type switch
    {
        PlayerProfileListItemType.Standard => ResourceManager.ProfileListItemTemplate,
        PlayerProfileListItemType.Gift => ResourceManager.ProfileListGiftItemTemplate,
        PlayerProfileListItemType.Friend => ResourceManager.ProfileListFriendItemTemplate,
        _ => null,
    } ?? throw new InvalidOperationException($"The shared resources hold no row template for the player rows of kind {type}.");
}

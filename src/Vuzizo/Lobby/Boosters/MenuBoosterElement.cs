using Engine.Tweening;
using Engine.UI.Layout;
using Engine.UI.Scene;
using Vuzizo.App.Inventory;
using Vuzizo.Interface.Widgets;

namespace Vuzizo.Lobby.Boosters;

/// <summary>
/// The main menu's panel of running boosters: one entry per listed booster item, of which only those whose timer runs
/// are shown, over a darkener that lies behind the panel while any booster runs (the menu dims its carousel by the
/// darkener's alpha). While the menu is shown and on top it keeps itself current each frame: a booster that starts
/// slides in and brings the darkener; the last one that ends takes the darkener away once its own hide is over.
/// </summary>
public class MenuBoosterElement : MenuSideElement
{
    private readonly List<IMenuBoosterEntry> boosterItemElements = [];

    /// <summary>Makes an entry under the given container; none leaves the panel without entries.</summary>
    public Func<Node, IMenuBoosterEntry>? EntryFactory { get; set; }

    public MenuBoosterDarkenerImageElement DarkenerImageElement { get; set; } = null!;

    public Node Container { get; set; } = null!;

    public VerticalLayoutGroup? EntryStack { get; set; }

    /// <summary>Set by the main menu: true while the menu is active and on top.</summary>
    public bool IsInFocus { get; set; }

    public IReadOnlyList<IMenuBoosterEntry> BoosterItemElements => boosterItemElements;

    /// <summary>Makes the panel's entries, so that they get what they need.</summary>
    [Engine.Injection.Inject]
    public Engine.Injection.DiContainer DiContainer { get; set; } = null!;

    /// <summary>
    /// Run once when the container injects the panel: it starts hidden, and makes its entries from the menu's
    /// inventory item template through the container.
    /// </summary>
    [Engine.Injection.Inject]
    public void OnInjected()
    {
        var diContainer = DiContainer;
        EntryFactory ??= parent =>
        {
            var node = (Node)diContainer.InstantiateTemplate(Vuzizo.App.Widgets.Inventory.InventoryWidgetTemplates.MenuItem, parent).Root;
            var element = node.GetComponent<Vuzizo.App.Widgets.Inventory.MenuInventoryItemElement>()
                ?? throw new InvalidOperationException($"The menu item template made '{node.Name}', which carries no menu inventory item.");
            return new MenuBoosterEntry(element);
        };
        Initialize();
    }

    public int RunningBoosters => boosterItemElements.Count(e => e.IsRunning);

    private int RunningBoosterTransitions => boosterItemElements.Count(e => e.IsTransitionPlaying);

    /// <summary>Matches the entries to <paramref name="value"/>, in its order: an entry per item name, reused when it exists; the others go.</summary>
    public void Apply(IReadOnlyList<InventoryItem> value)
    {
        ArgumentNullException.ThrowIfNull(value);
        foreach (var item in value)
        {
            var entry = boosterItemElements.FirstOrDefault(e => e.ItemName == item.Name) ?? GenerateBoosterItemElement();
            if (entry is null)
            {
                continue;
            }

            entry.Apply(item);
            entry.Node.SetAsLastSibling();
        }

        foreach (var stale in boosterItemElements.Where(e => value.All(i => i.Name != e.ItemName)).ToList())
        {
            boosterItemElements.Remove(stale);
            stale.Node.Destroy();
        }
    }

    public override void Show()
    {
        base.Show();
        if (RunningBoosters > 0)
        {
            DarkenerImageElement.Show();
        }

        foreach (var entry in boosterItemElements)
        {
            if (entry.IsRunning)
            {
                entry.Show();
            }
            else
            {
                entry.Hide();
            }
        }
    }

    public override void Hide()
    {
        base.Hide();
        DarkenerImageElement.Hide();
        foreach (var entry in boosterItemElements)
        {
            entry.Hide();
        }
    }

    /// <summary>The darkener fades in first when a booster runs; then the running entries show and the others hide, together.</summary>
    public override Sequence AnimateShow()
    {
        var sequence = base.AnimateShow();
        if (RunningBoosters > 0)
        {
            sequence.Append(DarkenerImageElement.AnimateShow());
        }

        var first = true;
        foreach (var entry in boosterItemElements)
        {
            var animation = entry.IsRunning ? entry.AnimateShow() : entry.AnimateHide();
            if (first)
            {
                sequence.Append(animation);
                first = false;
            }
            else
            {
                sequence.Join(animation);
            }
        }

        return sequence;
    }

    /// <summary>Every entry hides together, then the darkener fades out; a hidden panel only hides.</summary>
    public override Sequence AnimateHide()
    {
        var sequence = base.AnimateHide();
        if (!IsVisible)
        {
            return sequence;
        }

        var first = true;
        foreach (var entry in boosterItemElements)
        {
            if (first)
            {
                sequence.Append(entry.AnimateHide());
                first = false;
            }
            else
            {
                sequence.Join(entry.AnimateHide());
            }
        }

        return sequence.Append(DarkenerImageElement.AnimateHide());
    }

    protected override void InitializeInternal()
    {
        base.InitializeInternal();
        DarkenerImageElement.Hide();
        DarkenerImageElement.Node.SetActive(true);
    }

    protected override void OnEnable()
    {
        foreach (var entry in boosterItemElements)
        {
            entry.Refresh();
            if (!entry.IsRunning)
            {
                entry.Hide();
            }
        }
    }

    protected override void Update()
    {
        if (!IsVisible || !IsInFocus)
        {
            return;
        }

        var running = RunningBoosters;
        if (!DarkenerImageElement.IsVisible && !DarkenerImageElement.IsPlayingTransitionSequence && running > 0)
        {
            DarkenerImageElement.AnimateShow();
            return;
        }

        foreach (var entry in boosterItemElements)
        {
            if (entry.IsTransitionPlaying)
            {
                continue;
            }

            if (entry.IsRunning && !entry.IsVisible)
            {
                entry.AnimateShow();
            }
            else if (!entry.IsRunning && entry.IsVisible)
            {
                entry.AnimateHide();
            }
        }

        if (DarkenerImageElement.IsVisible && !DarkenerImageElement.IsPlayingTransitionSequence && running == 0 && RunningBoosterTransitions == 0)
        {
            DarkenerImageElement.AnimateHide();
        }
    }

    private IMenuBoosterEntry? GenerateBoosterItemElement()
    {
        if (EntryFactory?.Invoke(Container) is not { } entry)
        {
            return null;
        }

        boosterItemElements.Add(entry);
        return entry;
    }
}

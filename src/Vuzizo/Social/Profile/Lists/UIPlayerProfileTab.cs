/*
 * Keeps one row node per profile and replaces them all whenever the data changes. Initialize comes
 * first and takes effect once; later data goes through OnDataChanged, and both end in
 * UpdateListContent. Filtering and selecting touch only the rows present at that moment, so a
 * rebuild starts again with new, unfiltered rows. The injected resources and template factory must
 * be set before the first fill.
 */
using Engine.Injection;
using Engine.UI.Scene;
using Engine.UI.Widgets;
using Vuzizo.App.Interface;
using Vuzizo.Interface.Audio;
using Vuzizo.Interface.Widgets;

namespace Vuzizo.Social.Profile.Lists;

/// <summary>A tab holding one row per player, filtered by name, whose context button acts on the rows selected.</summary>
public sealed class UIPlayerProfileTab : UITab
{
    private readonly List<UIProfileListItem> profileListItems = [];
    private bool isInitialized;
    private ContextClickDelegate? onContextClick;

    /// <summary>Holds the standard row's template (the tab's pictures come through the base's injection).</summary>
    [Inject]
    public ResourceManager SharedResources { get; set; } = null!;

    [Inject]
    public TemplateFactory TemplateFactory { get; set; } = null!;

    [Inject]
    public AudioManager AudioManager { get; set; } = null!;

    /// <summary>
    /// May be null: the rows then hide their selection toggles. Set it before Initialize, which
    /// attaches the listener.
    /// </summary>
    public Button? ContextButton { get; set; }

    /// <summary>
    /// The live list, not a copy: its content changes with each rebuild.
    /// </summary>
    public IReadOnlyList<UIProfileListItem> ProfileListItems => profileListItems;

    /// <summary>The first call only: keeps the delegate, wires the context button and fills the rows.</summary>
    public void Initialize(IEnumerable<Vuzizo.Accounts.Profile>? profiles, ContextClickDelegate? contextClickDelegate)
    {
        // A repeated call is ignored along with its profiles, which keeps the button's listener
        // from being added twice.
        if (isInitialized)
        {
            return;
        }

        isInitialized = true;
        onContextClick = contextClickDelegate;
        ContextButton?.OnClick.AddListener(OnContextButtonPressed);
        UpdateListContent(profiles);
    }

    public void OnDataChanged(IEnumerable<Vuzizo.Accounts.Profile>? profiles) => UpdateListContent(profiles);

    public void UpdateListContent(IEnumerable<Vuzizo.Accounts.Profile>? profiles)
    {
        // The nodes are destroyed before the list is cleared, as the list is what leads to them.
        foreach (var row in profileListItems)
        {
            row.Node.Destroy();
        }

        profileListItems.Clear();
        var template = SharedResources.ProfileListItemTemplate
            ?? throw new InvalidOperationException($"The shared resources hold no row template for the rows of {this}.");
        // Null profiles count as none and leave the tab empty.
        foreach (var profile in profiles ?? [])
        {
            var root = TemplateFactory.Create(template);
            root.SetParent(Content ?? Node, keepWorld: false);
            root.Transform.Scale = System.Numerics.Vector2.One;
            var row = root.GetComponent<UIProfileListItem>() ?? throw new InvalidOperationException($"The row template {template.Id} has no player row on its root.");
            row.Buddy = profile;
            if (ContextButton is null)
            {
                row.SelectToggle?.Node.SetActive(false);
            }

            profileListItems.Add(row);
        }
    }

    /// <summary>Shows the rows whose name contains <paramref name="text"/>, in any letter case.</summary>
    public void FilterContent(string text)
    {
        foreach (var row in profileListItems)
        {
            // A null or empty text matches every row; "an" keeps both "Anna" and "Jan".
            row.Node.SetActive((row.Buddy?.Name ?? string.Empty).Contains(text ?? string.Empty, StringComparison.OrdinalIgnoreCase));
        }
    }

    public void SetAllSelected(bool value)
    {
        // Includes rows hidden by the filter, which stay in the list.
        foreach (var row in profileListItems)
        {
            row.IsSelected = value;
        }
    }

    public override void SetActive()
    {
        base.SetActive();
        ContextButton?.Node.SetActive(true);
    }

    public override void SetInactive()
    {
        base.SetInactive();
        ContextButton?.Node.SetActive(false);
    }

    public void OnContextButtonPressed()
    {
        AudioManager.PlaySfx(AudioGroup.GeneralClick);
        // ToList takes a snapshot, so the delegate may cause a rebuild without disturbing the list
        // it was given. With nothing selected it still runs, with an empty list.
        onContextClick?.Invoke(profileListItems.Where(r => r.IsSelected).ToList());
    }
}

/*
 * Shows one quest step as a tile, with its step number, a row of reward items and a claimed,
 * collectable or plain look. Apply is the way in: it swaps the model, matches the reward items to
 * the step's rewards, writes the number and then refreshes the look. That order matters, because
 * the refresh also marks the items just created or kept. MarkForCollect switches on a loader that
 * stays on until the next Apply, so IsCollecting reports a collect that no new model has answered
 * yet.
 */
using System.Globalization;
using Engine.Geometry;
using Engine.Injection;
using Engine.Timing;
using Engine.UI.Animation;
using Engine.UI.Scene;
using Engine.UI.Templates;
using Engine.UI.Widgets;
using Vuzizo.Interface.Elements;
using Vuzizo.Interface.Widgets;

namespace Vuzizo.Missions;

/// <summary>
/// One step of the quest on the missions screen's strip: its number, one item per reward (the elements of rewards
/// that stay are kept), whether it can be or was collected, and the grand-prize look of a step with several rewards.
/// </summary>
public sealed class QuestRewardTileElement : Component, IQuestRewardTile<QuestStepModel>
{
    public const string CollectedLayer = "Collected";
    public const string CollectLayer = "Collect";
    public const string DefaultLayer = "Default";
    public const string NoneLayer = "None";
    public const string OnLayer = "On";
    public const string IsReadyToCollectParameter = "IsReadyToCollect";

    public static readonly Color TextStepNormalColor = Color.FromBytes(253, 240, 206);
    public static readonly Color TextStepCollectColor = Color.FromBytes(82, 27, 13);
    public static readonly Color TextStepCollectedColor = Color.FromBytes(128, 95, 82);

    /// <summary>"IsReadyToCollect".</summary>
    public Animator? Animator { get; set; }

    public ButtonElement? ButtonElement { get; set; }

    public ViewTemplate? ItemTemplate { get; set; }

    public Node? ItemContainer { get; set; }

    public LayerComposition? GrandPrizeLayerComposition { get; set; }

    public LayerComposition? StateLayerComposition { get; set; }

    public LoaderElement? CollectLoaderElement { get; set; }

    public TextElement? CollectTextElement { get; set; }

    public TextElement? StepTextElement { get; set; }

    /// <summary>
    /// Never null: before the first Apply, and after Apply with null, it is a model built from
    /// nulls, so readers need no null check.
    /// </summary>
    public QuestStepModel QuestStepModel { get; private set; } = new(null, null);

    [Inject]
    public DiContainer? Container { get; set; }

    [Inject]
    public IClock? Clock { get; set; }

    public Button? Button => ButtonElement?.Button;

    public bool IsCollecting => CollectLoaderElement?.IsActivated ?? false;

    public void Apply(QuestStepModel? step)
    {
        // A null step resets the tile to the blank model instead of leaving the previous step on
        // show.
        QuestStepModel = step ?? new QuestStepModel(null, null);
        RefreshContent();
        StepTextElement?.SetText(QuestStepModel.Step.ToString(CultureInfo.InvariantCulture));
        RefreshState();
    }

    public void MarkForCollect() => CollectLoaderElement?.Activate();

    /// <summary>
    /// Looks at the container's direct children and takes at most one item from each. Destroyed
    /// nodes are left out because RefreshState calls this straight after RefreshContent has
    /// destroyed the stale ones. Without a container the list is empty.
    /// </summary>
    public List<QuestRewardItemElement> GetAllItems() =>
        ItemContainer is null ? [] : ItemContainer.Children.Where(c => !c.IsDestroyed).Select(c => c.GetComponentInChildren<QuestRewardItemElement>(includeInactive: true)).OfType<QuestRewardItemElement>().ToList();

    /// <summary>
    /// Unscaled time keeps the animation running at normal speed whatever the game's time scale;
    /// with no clock it stands still.
    /// </summary>
    protected override void Update() => Animator?.Update(Clock?.UnscaledDeltaTime ?? 0);

    private void RefreshContent()
    {
        var before = GetAllItems();
        // Starts as every present item and shrinks as rewards claim theirs, so what remains after
        // the loop has no reward any more.
        var unused = new List<QuestRewardItemElement>(before);
        foreach (var record in QuestStepModel.Rewards)
        {
            var reward = new QuestStepRewardModel(record);
            // Matching is by reward name, and a match leaves the list at once, so two rewards with
            // the same name get two items. With items "chips" and "a" and rewards "chips",
            // "chips", the first reward keeps the old item, the second gets a new one and "a" is
            // destroyed.
            var item = unused.FirstOrDefault(i => i.QuestStepRewardModel.Name == reward.Name) ?? CreateItem();
            unused.Remove(item);
            item.Apply(QuestStepModel, reward);
        }

        foreach (var stale in unused)
        {
            stale.Node.Destroy();
        }
    }

    /// <summary>
    /// Reached only when a reward finds no item to reuse, so a missing template, container or
    /// injector throws then and not when the tile is built.
    /// </summary>
    private QuestRewardItemElement CreateItem()
    {
        var template = ItemTemplate ?? throw new InvalidOperationException($"{this} has no reward item template.");
        var container = ItemContainer ?? throw new InvalidOperationException($"{this} has no container for its rewards.");
        var injector = Container ?? throw new InvalidOperationException($"{this} has no container to make its rewards with.");
        return ((Node)injector.InstantiateTemplate(template, container).Root).GetComponentInChildren<QuestRewardItemElement>(includeInactive: true)
               ?? throw new InvalidOperationException($"The template {template.Id} has no reward item.");
    }

    private void RefreshState()
    {
        // Whatever the new state, a fresh model ends the wait that MarkForCollect began.
        CollectLoaderElement?.Deactivate();
        var step = QuestStepModel;
        // Claimed is tested before complete, so a step that is both gets the collected look and is
        // not offered again; only complete and unclaimed counts as ready.
        var (ready, color, layer) = step.IsClaimed ? (false, TextStepCollectedColor, CollectedLayer)
            : step.IsComplete ? (true, TextStepCollectColor, CollectLayer)
            : (false, TextStepNormalColor, DefaultLayer);
        // An inactive animator is skipped, so its parameter keeps the value it had.
        if (Animator is { IsActive: true } animator)
        {
            animator.SetBool(IsReadyToCollectParameter, ready);
        }

        CollectTextElement?.Node.SetActive(ready);
        if (StepTextElement?.Text is { } label)
        {
            label.Color = color;
        }

        StateLayerComposition?.SetActiveLayer(layer);
        foreach (var item in GetAllItems())
        {
            item.SetCollected(step.IsClaimed);
        }

        // Two or more rewards make a grand prize; one or none switches the layer to "None".
        GrandPrizeLayerComposition?.SetActiveLayer(step.Rewards.Count > 1 ? OnLayer : NoneLayer);
    }
}

using Engine.Injection;
using Engine.Signals;
using Engine.Threading;
using Engine.Tweening;
using Engine.UI.Layout;
using Engine.UI.Scene;
using Engine.UI.Templates;
using Engine.UI.Tweens;
using Engine.UI.Widgets;

namespace Vuzizo.Interface.Widgets;

/// <summary>
/// The missions screen's strip of the current quest: a progress bar and a reward tile per step. A new quest slides the
/// old one out to the right and the new one in from the left, unless the transition blocker holds it (the old quest
/// stays until the blocker is released and the quest is applied again) or the strip is not shown (it changes at once).
/// </summary>
public class QuestRewardScrollRectElement<TQuest, TStep, TTile> : ScrollRectElement
    where TQuest : class, IQuestStripModel
    where TStep : class, IQuestStripStep
    where TTile : Component, IQuestRewardTile<TStep>
{
    public const float ScrollSeconds = 0.5f;
    public const float SlideSeconds = 0.8f;

    private Sequence? _swapSequence;
    private Sequence? _scrollSequence;
    private bool _transitionBlocker;

    /// <summary>The progress bar of the second and later steps.</summary>
    public ViewTemplate? QuestProgressTemplate { get; set; }

    public ViewTemplate? QuestProgressStartTemplate { get; set; }

    public ViewTemplate? QuestRewardTileTemplate { get; set; }

    public HorizontalLayoutGroup? LayoutGroup { get; set; }

    /// <summary>The parent of the bars and tiles, in step order.</summary>
    public Node? Container { get; set; }

    /// <summary>Fades the strip and blocks its touches.</summary>
    public CanvasGroup? Group { get; set; }

    /// <summary>The quest shown (while a swap is pending, the quest that comes next).</summary>
    public TQuest? QuestModel { get; private set; }

    /// <summary>The previous quest, kept on screen until the swap shows the new one.</summary>
    public TQuest? PendingTransition { get; private set; }

    public Signal<TTile> OnTileClickedSignal { get; } = new();

    /// <summary>Makes the tiles and bars with their dependencies.</summary>
    [Inject]
    public DiContainer Injector { get; set; } = null!;

    [Inject]
    public IQuestSteps<TQuest, TStep>? Quests { get; set; }

    [Inject]
    public IMainThreadDispatcher Dispatcher { get; set; } = null!;

    public bool IsSwapping => _swapSequence is { IsActive: true };

    /// <summary>Shows <paramref name="model"/> (the empty quest for none); a quest of another id swaps in when it may.</summary>
    public void Apply(TQuest? model)
    {
        var quests = Quests ?? throw new InvalidOperationException($"{this} has no quest steps to read.");
        if (model is null)
        {
            model = quests.Empty;
        }
        else if (QuestModel is { Id: >= 0 } current && model.Id != current.Id && PendingTransition is null)
        {
            PendingTransition = current;
        }

        QuestModel = model;
        var shown = PendingTransition ?? model;
        var steps = shown.StepNumbers;
        var container = RequireContainer();
        var bars = GetStepProgressElements();
        var tiles = GetRewardTiles();
        for (var i = 0; i < steps.Count; i++)
        {
            var step = quests.GetStepModel(steps[i], shown);
            var bar = i < bars.Count ? bars[i] : CreateBar(container, i);
            var tile = i < tiles.Count ? tiles[i] : CreateTile(container);
            bar.SetProgress(step.Points, step.Goal);
            tile.Apply(step);
        }

        foreach (var surplus in bars.Skip(steps.Count))
        {
            surplus.Node.Destroy();
        }

        foreach (var surplus in tiles.Skip(steps.Count))
        {
            surplus.Node.Destroy();
        }

        if (Node.ActiveInHierarchy)
        {
            UpdateLayout();
        }

        if (PendingTransition is not null && !_transitionBlocker)
        {
            if (Node.ActiveInHierarchy)
            {
                AnimateSwap();
            }
            else
            {
                PendingTransition = null;
                Apply(QuestModel);
            }
        }
    }

    /// <summary>Scrolls the tile's left edge to the viewport's left edge in 0.5 s (out-quart), the start for none.</summary>
    public Sequence AnimateTo(TTile? tile)
    {
        TweenEndings.CompleteInvokeOnly(_scrollSequence);
        var scroll = RequireScrollRect();
        var target = tile is null ? 0 : Math.Clamp(ScrollTargets.AtStart(scroll, tile.Node.Transform, 0), 0, 1);
        _scrollSequence = Tween.Sequence().Append(scroll.DOHorizontalNormalizedPos(target, ScrollSeconds).SetEase(Ease.OutQuart));
        return _scrollSequence;
    }

    public List<TTile> GetRewardTiles() => InContainer<TTile>();

    public List<QuestStepProgressImageElement> GetStepProgressElements() => InContainer<QuestStepProgressImageElement>();

    /// <summary>Lays the container out at once.</summary>
    public void UpdateLayout()
    {
        var container = RequireContainer();
        container.SetActive(false);
        container.SetActive(true);
        LayoutRebuilder.ForceRebuildLayoutImmediate(container.Transform);
        if (LayoutGroup is { } group)
        {
            group.CalculateLayoutInputHorizontal();
            group.SetLayoutHorizontal();
        }
    }

    /// <summary>While set, a new quest is not animated in: the old one stays until the blocker is released and the quest applied again.</summary>
    public void SetTransitionBlocker(bool blocked) => _transitionBlocker = blocked;

    /// <summary>The strip takes touches and scrolls exactly when <paramref name="active"/>.</summary>
    public void SetInputActive(bool active)
    {
        if (Group is { } group)
        {
            group.BlocksRaycasts = active;
        }

        RequireScrollRect().Horizontal = active;
    }

    protected override void OnEnable() => Dispatcher.Enqueue(() =>
    {
        if (!IsDestroyed && Container is not null)
        {
            UpdateLayout();
        }
    });

    protected override void OnDestroy()
    {
        TweenEndings.Stop(_swapSequence);
        TweenEndings.Stop(_scrollSequence);
    }

    /// <summary>The old quest leaves to the right, the new one is built and comes in from the left.</summary>
    private void AnimateSwap()
    {
        TweenEndings.CompleteInvokeOnly(_swapSequence);
        SetInputActive(false);
        var scroll = RequireScrollRect();
        scroll.MovementType = MovementType.Unrestricted;
        var container = RequireContainer().Transform;
        var atEnd = MathF.Abs(scroll.HorizontalNormalizedPosition - 1) <= 0.1f;
        Tween comeIn = atEnd ? container.DOAnchorPosX(0, SlideSeconds) : scroll.DOHorizontalNormalizedPos(0, SlideSeconds);
        _swapSequence = Tween.Sequence()
            .AppendInterval(0.1f)
            .Append(container.DOAnchorPosX(scroll.Transform.Size.X, SlideSeconds).SetEase(Ease.InQuad))
            .AppendCallback(() =>
            {
                if (Group is { } group)
                {
                    group.Alpha = 0;
                }

                PendingTransition = null;
                Apply(QuestModel);
            })
            .Append(Fade(1, 0.1f))
            .AppendCallback(() =>
            {
                UpdateLayout();
                container.AnchoredPosition = container.AnchoredPosition with { X = -container.Size.X };
            })
            .AppendInterval(0.05f)
            .Append(comeIn.SetEase(Ease.OutExpo))
            .AppendCallback(() =>
            {
                scroll.MovementType = MovementType.Elastic;
                SetInputActive(true);
            });
    }

    private Tween Fade(float alpha, float seconds) => Group is { } group ? group.DOFade(alpha, seconds) : Tween.Sequence().AppendInterval(seconds);

    private QuestStepProgressImageElement CreateBar(Node container, int index)
    {
        var template = (index == 0 ? QuestProgressStartTemplate : QuestProgressTemplate)
                       ?? throw new InvalidOperationException($"{this} has no template for the progress of step {index}.");
        return TemplateCopies.Instantiate(Injector, template, container).GetComponentInChildren<QuestStepProgressImageElement>(includeInactive: true)
               ?? throw new InvalidOperationException($"The template {template.Id} has no quest step progress.");
    }

    private TTile CreateTile(Node container)
    {
        var template = QuestRewardTileTemplate ?? throw new InvalidOperationException($"{this} has no reward tile template.");
        var tile = TemplateCopies.Instantiate(Injector, template, container).GetComponentInChildren<TTile>(includeInactive: true)
                   ?? throw new InvalidOperationException($"The template {template.Id} has no reward tile.");
        tile.Button?.OnClick.AddListener(() => OnTileClickedSignal.Invoke(tile));
        return tile;
    }

    private List<T> InContainer<T>()
        where T : class
    {
        var found = new List<T>();
        if (Container is { } container)
        {
            foreach (var child in container.Children)
            {
                if (!child.IsDestroyed && child.GetComponentInChildren<T>(includeInactive: true) is { } item)
                {
                    found.Add(item);
                }
            }
        }

        return found;
    }

    private Node RequireContainer() => Container ?? throw new InvalidOperationException($"{this} has no container for its steps.");
}

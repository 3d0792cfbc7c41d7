using Engine.Injection;
using Engine.Logging;
using Engine.Signals;
using Engine.Tweening;
using Engine.UI.Scene;
using Engine.UI.Templates;
using Engine.UI.Tweens;
using Engine.UI.Widgets;
using Vuzizo.App.EngineSide;

namespace Vuzizo.App.Widgets.Tutorial;

/// <summary>
/// A tutorial's pages side by side in a horizontal scroll view, each made from its template. The page in view is the
/// one whose centre is nearest the viewport's centre; each change is announced once, the first report moving the
/// index from -1. The tutorials differ only in which template makes a page and which page can show a model again.
/// </summary>
/// <typeparam name="TPage">The page component the templates make.</typeparam>
/// <typeparam name="TModel">What a page shows.</typeparam>
public abstract class TutorialPageList<TPage, TModel> : Component
    where TPage : Component
{
    public const float ScrollSeconds = 0.5f;

    private readonly List<TPage> _pages = [];
    private int _currentIndex = -1;
    private Sequence? _scroll;
    private bool _listensToScroll;

    public ScrollRect? ScrollRect { get; set; }

    public Signal<int> OnIndexChangedSignal { get; } = new();

    [Inject]
    public DiContainer? Container { get; set; }

    public bool IsInitialized { get; private set; }

    public IReadOnlyList<TPage> Pages => _pages;

    public bool IsScrolling => _scroll is { IsActive: true };

    /// <summary>The page in view, -1 before the first report; a value set below 0 is kept as 0, without a signal.</summary>
    public int CurrentIndex
    {
        get => _currentIndex;
        set => _currentIndex = Math.Max(0, value);
    }

    public void Initialize()
    {
        IsInitialized = true;
        if (!_listensToScroll && ScrollRect is { } scroll)
        {
            _listensToScroll = true;
            scroll.OnValueChanged.AddListener(_ => OnScrollPositionChanged());
        }
    }

    /// <summary>Shows one page per model in model order, keeping a page that can show its model and making the others anew.</summary>
    public void SetItems(IReadOnlyList<TModel> models)
    {
        ArgumentNullException.ThrowIfNull(models);
        var content = ScrollRect?.Content ?? throw new InvalidOperationException($"{this} has no content for its pages.");
        var kept = new List<TPage>(models.Count);
        foreach (var model in models)
        {
            var page = _pages.FirstOrDefault(p => !kept.Contains(p) && Shows(p, model)) ?? CreatePage(model, content);
            kept.Add(page);
        }

        foreach (var stale in _pages.Except(kept))
        {
            stale.Node.Destroy();
        }

        _pages.Clear();
        _pages.AddRange(kept);
        for (var i = 0; i < kept.Count; i++)
        {
            kept[i].Node.SiblingIndex = i;
        }
    }

    /// <summary>Scrolls smoothly to page <paramref name="index"/> in 0.5 s; <paramref name="onDone"/> runs at the end.</summary>
    public void SmoothScrollTo(int index, Action? onDone = null)
    {
        var scroll = ScrollRect ?? throw new InvalidOperationException($"{this} has no scroll view.");
        _scroll.Finalize(TweenFinalizeId.CompleteInvokeOnly);
        var last = Math.Max(1, _pages.Count - 1);
        var target = Math.Clamp(index, 0, last) / (float)last;
        _scroll = Tween.Sequence().Append(scroll.DOHorizontalNormalizedPos(target, ScrollSeconds).SetEase(Ease.OutQuart)).OnComplete(() =>
        {
            _scroll = null;
            onDone?.Invoke();
        });
    }

    /// <summary>Finds the page nearest the viewport's centre and makes it the current one.</summary>
    public void OnScrollPositionChanged()
    {
        if (ScrollRect is not { } scroll || _pages.Count == 0)
        {
            return;
        }

        var viewport = (scroll.Viewport ?? scroll.Node).Transform;
        var centre = viewport.TransformPoint(viewport.Rect.Center).X;
        var nearest = _pages.MinBy(p => MathF.Abs(p.Node.Transform.TransformPoint(p.Node.Transform.Rect.Center).X - centre))!;
        UpdateCurrentIndex(_pages.IndexOf(nearest));
    }

    /// <summary>Makes <paramref name="index"/> (raised to 0) the current page and announces it, unless it already is.</summary>
    public void UpdateCurrentIndex(int index)
    {
        if (index == _currentIndex)
        {
            return;
        }

        CurrentIndex = index;
        OnIndexChangedSignal.Invoke(CurrentIndex);
    }

    /// <summary>The page of <paramref name="model"/> in this list's templates; throws naming a model it has none for.</summary>
    protected abstract ViewTemplate TemplateFor(TModel model);

    /// <summary>Whether <paramref name="page"/> already shows what <paramref name="model"/> asks for.</summary>
    protected abstract bool Shows(TPage page, TModel model);

    /// <summary>Gives a page just made what it shows.</summary>
    protected abstract void Prepare(TPage page, TModel model);

    /// <summary>The number the log gives a page being made.</summary>
    protected abstract int PageNumber(TModel model);

    /// <summary>The first report comes once the pages have been laid out, a frame after they were set.</summary>
    protected override void LateUpdate()
    {
        if (_currentIndex < 0 && IsInitialized && _pages.Count > 0)
        {
            OnScrollPositionChanged();
        }
    }

    protected override void OnDestroy()
    {
        _scroll.KillSafe(complete: false);
        OnIndexChangedSignal.RemoveAllListeners();
    }

    private TPage CreatePage(TModel model, Node content)
    {
        var template = TemplateFor(model);
        EngineConsole.Log("## CreateViewsHolder ## itemIndex: " + PageNumber(model));
        var injector = Container ?? throw new InvalidOperationException($"{this} has no container to make its pages with.");
        var page = ((Node)injector.InstantiateTemplate(template, content).Root).GetComponentInChildren<TPage>(includeInactive: true)
                   ?? throw new InvalidOperationException($"The template {template.Id} has no tutorial page.");
        Prepare(page, model);
        return page;
    }
}

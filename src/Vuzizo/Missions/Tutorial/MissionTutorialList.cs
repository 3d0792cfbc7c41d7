using Engine.Injection;
using Engine.Signals;
using Engine.Tweening;
using Engine.UI.Scene;
using Engine.UI.Templates;
using Engine.UI.Tweens;
using Engine.UI.Widgets;
using Vuzizo.App.EngineSide;

namespace Vuzizo.Missions;

/// <summary>
/// The missions tutorial's pages side by side in a horizontal scroll view, one template per page. The page in view is
/// the one whose centre is closest to the viewport's centre; each change of it is announced once, the first report
/// after the pages are set moving it from -1 to 0. Scrolling to a page puts its start at the viewport's start.
/// </summary>
public sealed class MissionTutorialList : Component
{
    public const float ScrollSeconds = 0.5f;

    private readonly List<MissionTutorialPageView> _pages = [];
    private int _currentIndex = -1;
    private Sequence? _scroll;
    private bool _hasPositionListener;

    public ScrollRect? ScrollRect { get; set; }

    /// <summary>The page templates, one per page in page order.</summary>
    public IReadOnlyList<ViewTemplate> PageTemplates { get; set; } = [];

    public Signal<int> OnIndexChangedSignal { get; } = new();

    [Inject]
    public DiContainer? Container { get; set; }

    public bool IsInitialized { get; private set; }

    public IReadOnlyList<MissionTutorialPageView> Pages => _pages;

    /// <summary>The page in view; -1 until the first position report; negative values read as 0.</summary>
    public int CurrentIndex
    {
        get => _currentIndex;
        private set => _currentIndex = Math.Max(0, value);
    }

    public bool IsScrolling => _scroll is { IsActive: true };

    public void Initialize()
    {
        IsInitialized = true;
        if (!_hasPositionListener && ScrollRect is { } scroll)
        {
            _hasPositionListener = true;
            scroll.OnValueChanged.AddListener(_ => UpdateCurrentIndex());
        }
    }

    /// <summary>Shows one page per model, making the pages that are missing from their templates; a page is reused only for a model of its own page index.</summary>
    public void SetItems(IReadOnlyList<MissionTutorialPageModel> models)
    {
        ArgumentNullException.ThrowIfNull(models);
        var content = ScrollRect?.Content ?? throw new InvalidOperationException($"{this} has no content for its pages.");
        foreach (var stale in _pages.Where(p => models.All(m => m.PageIndex != p.PageIndex)).ToList())
        {
            _pages.Remove(stale);
            stale.Node.Destroy();
        }

        foreach (var model in models)
        {
            if (_pages.Any(p => p.PageIndex == model.PageIndex))
            {
                continue;
            }

            var template = model.PageIndex < PageTemplates.Count ? PageTemplates[model.PageIndex]
                : throw new InvalidOperationException($"{this} has no template for page {model.PageIndex}.");
            Engine.Logging.EngineConsole.Log("## CreateViewsHolder ## itemIndex: " + model.PageIndex);
            var injector = Container ?? throw new InvalidOperationException($"{this} has no container to make its pages with.");
            var page = ((Node)injector.InstantiateTemplate(template, content).Root).GetComponentInChildren<MissionTutorialPageView>(includeInactive: true)
                       ?? throw new InvalidOperationException($"The template {template.Id} has no tutorial page.");
            page.PageIndex = model.PageIndex;
            _pages.Add(page);
            page.Bind();
        }
    }

    /// <summary>Smooth-scrolls page <paramref name="index"/>'s start to the viewport's start in 0.5 s; <paramref name="onDone"/> runs at the end.</summary>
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

    /// <summary>Takes the page nearest the snap point (the viewport's centre) as the page in view, announcing a change.</summary>
    public void UpdateCurrentIndex()
    {
        if (ScrollRect is not { } scroll || _pages.Count == 0)
        {
            return;
        }

        var viewport = (scroll.Viewport ?? scroll.Node).Transform;
        var centre = viewport.TransformPoint(viewport.Rect.Center).X;
        var nearest = _pages.OrderBy(p => MathF.Abs(p.Node.Transform.TransformPoint(p.Node.Transform.Rect.Center).X - centre)).First().PageIndex;
        if (nearest != _currentIndex)
        {
            CurrentIndex = nearest;
            OnIndexChangedSignal.Invoke(CurrentIndex);
        }
    }

    /// <summary>The first position report comes once the pages have been laid out, a frame after they were set.</summary>
    protected override void LateUpdate()
    {
        if (_currentIndex < 0 && IsInitialized && _pages.Count > 0)
        {
            UpdateCurrentIndex();
        }
    }

    protected override void OnDestroy()
    {
        _scroll.KillSafe(complete: false);
        OnIndexChangedSignal.RemoveAllListeners();
    }
}

using Engine.Injection;
using Engine.UI.Scene;
using Engine.UI.Widgets;
using Vuzizo.Interface.Audio;

namespace Vuzizo.Interface.Widgets;

/// <summary>
/// Keeps one of the tabs below it active: shows that tab's page, hides the others, and scrolls the pages back to the
/// top on a change. It starts on the last tab. The player-profile lists extend it.
/// </summary>
public class UITabManager : Component
{
    private UITab[]? _tabs;
    private int _activeTabId;

    /// <summary>The pages' scroll view, reset to the top on a change.</summary>
    public ScrollRect? ScrollRect { get; set; }

    [Inject]
    public AudioManager AudioManager { get; set; } = null!;

    public bool IsInitialized => _tabs is { Length: > 0 };

    public IReadOnlyList<UITab> Tabs => _tabs ?? [];

    public UITab ActiveTab => (_tabs ?? throw new InvalidOperationException($"{this} has no tabs yet."))[_activeTabId];

    public int ActiveTabId => _activeTabId;

    /// <summary>Collects the tabs below, in hierarchy order, wires their taps and activates the last one.</summary>
    public void Initialize()
    {
        _tabs = Node.GetComponentsInChildren<UITab>(includeInactive: true).ToArray();
        for (var i = 0; i < _tabs.Length; i++)
        {
            var index = i;
            _tabs[i].Button?.OnClick.AddListener(() => SetActiveTab(index, true));
        }

        // A manager without tabs has nothing to activate (and asking would only ask it to initialise again).
        if (_tabs.Length > 0)
        {
            SetActiveTab(_tabs.Length - 1, false);
        }
    }

    public virtual void SetActiveTab(int index, bool isPlayerClick)
    {
        if (!IsInitialized)
        {
            Initialize();
            if (!IsInitialized)
            {
                return;
            }
        }

        var tabs = _tabs!;
        if (index < 0 || index >= tabs.Length)
        {
            index = tabs.Length - 1;
        }

        if (index == _activeTabId)
        {
            return;
        }

        _activeTabId = index;
        for (var i = 0; i < tabs.Length; i++)
        {
            if (i == index)
            {
                tabs[i].SetActive();
            }
            else
            {
                tabs[i].SetInactive();
            }
        }

        if (isPlayerClick)
        {
            AudioManager.PlaySfx(AudioGroup.GeneralClick);
        }

        if (ScrollRect is { } scroll)
        {
            scroll.VerticalNormalizedPosition = 1;
        }
    }

    protected override void Start()
    {
        if (!IsInitialized)
        {
            Initialize();
        }
    }
}

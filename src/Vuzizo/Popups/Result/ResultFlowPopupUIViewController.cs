using Engine.Device;
using Engine.Injection;
using Engine.Signals;
using Vuzizo.App.Flags;
using Vuzizo.App.Inventory;
using Vuzizo.App.Ports;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Game.Signals;
using Vuzizo.GamePlay;

namespace Vuzizo.Popups.Result;

/// <summary>
/// What the result popups' flows share: they never go on the back-button stack, read the result section of the
/// configuration, start when their slide-in has ended, move on at a tap or the back key, and end when the menu is
/// asked for.
/// </summary>
public abstract class ResultFlowPopupUIViewController<TView> : PopupUIViewController<TView>, ITickable
    where TView : ResultPanelUIView
{
    /// <summary>The result section of the client configuration, or its defaults.</summary>
    protected ClientConfigResponseResult resultConfig = new();

    /// <summary>The show transition has ended.</summary>
    protected bool hasShowCompleted;

    [Inject]
    public SignalBus SignalBus { get; set; } = null!;

    [Inject]
    public IFeatureFlagManager FeatureFlagManager { get; set; } = null!;

    [Inject]
    public IInventoryManager InventoryManager { get; set; } = null!;

    [Inject]
    public ILeaguesLock LeaguesManager { get; set; } = null!;

    [Inject]
    public IGameManager GameManager { get; set; } = null!;

    [Inject]
    public IInputSource Input { get; set; } = null!;

    protected long ChipBalance => InventoryManager.ChipBalance;

    /// <summary>The popup base's set-up; never on the back-button stack; the result section of the configuration; the menu-show signal aborts.</summary>
    public override void Initialize()
    {
        base.Initialize();
        escapable = false;
        resultConfig = ServiceDirector.GameConfiguration?.client_config?.result ?? new ClientConfigResponseResult();
        Subscribe<MenuShowSignal>(_ => Abort());
    }

    /// <summary>Without the back-button stack or an open event: the view slides in, and its end starts the flow.</summary>
    public override void Show() => view.Show(true, () =>
    {
        hasShowCompleted = true;
        OnShowCompleted();
    });

    /// <summary>A touch or the back key going down moves the flow on.</summary>
    public void Tick()
    {
        if (IsBackKeyDown || Input.Pointer.Pressed)
        {
            OnTap();
        }
    }

    /// <summary>Ends the flow at once and closes.</summary>
    public abstract void Abort();

    /// <summary>The flow's first step, once the popup has slid in.</summary>
    protected abstract void OnShowCompleted();

    /// <summary>A tap ends the current wait or animation.</summary>
    protected abstract void OnTap();

    protected bool HasFeatureFlag(string flag) => FeatureFlagManager.HasFeatureFlag(flag);

    /// <summary>The popup base's escape, unless the view is already going or gone.</summary>
    protected void Leave()
    {
        if (!view.IsHiding && !view.IsDestroyed && view.Node.ActiveSelf)
        {
            EscapeBase();
        }
    }
}

using System.Collections;
using Engine.Geometry;
using Engine.Logging;
using Engine.UI.Scene;
using Engine.UI.Widgets;
using Framework.Core.V1;
using Framework.Fsm.V1;
using Framework.Fsm.V1.Impl.Utils;

namespace Vuzizo.Interface.Testbed;

/// <summary>
/// The scene object in which a tester drives one chart by hand: it builds the chart of its testbed definition in the
/// global domain and offers buttons in numbered slots (start and stop, one per chart event, one per do activity the
/// chart hands over) and the sliders of its scene. It runs the chart's routine do activities on itself.
/// </summary>
public sealed class FsmTestbedView : Component, IFsmTestbedView, IFsmRoutineRunner
{
    public const string MissingServiceError =
        "Testbed FSM service is not specified. Please attach a 'Testbed' asset to the 'Fsm Service' in the 'Fsm Testbed View' Script.";

    /// <summary>The label colour of a free slot.</summary>
    public static readonly Color ColorInactive = new(0.83f, 0.83f, 0.83f);

    /// <summary>The label colour of a slot in use.</summary>
    public static readonly Color ColorActive = Color.Black;

    private readonly List<RoutineInfo> _activeRoutines = [];
    private readonly List<TestButton> _buttons = [];
    private bool _areFsmEventsAdded;

    /// <summary>The scene's buttons; the index is the slot.</summary>
    public Button[] ButtonUIList { get; set; } = [];

    public FsmTestbedSlider[] Sliders { get; set; } = [];

    /// <summary>The testbed definition.</summary>
    public FsmTestbed? FsmService { get; set; }

    /// <summary>One record per slot.</summary>
    public IReadOnlyList<TestButton> Buttons => _buttons;

    /// <summary>The records of the live routine do activities.</summary>
    public IReadOnlyList<RoutineInfo> ActiveRoutines => _activeRoutines;

    public void AddAction(Action action, string text) => AddAction(action, text, -1);

    public void AddAction(Action action, string text, int slot) => AddButton(new TestButton { Text = text, Slot = slot, Action = action });

    public void AddFsmEvent(IFsmEvent ev, string text) => AddFsmEvent(ev, text, -1);

    public void AddFsmEvent(IFsmEvent ev, int slot) => AddFsmEvent(ev, string.Format("EV: {0}", ev), slot);

    public void AddFsmEvent(IFsmEvent ev, string text, int slot)
    {
        ArgumentNullException.ThrowIfNull(ev);
        AddAction(ev.Trigger, text, slot);
    }

    /// <summary>One button per event of the chart, in the chart's order, without the internal ones and repeats; only the first call adds them.</summary>
    public void AddFsmEvents()
    {
        if (_areFsmEventsAdded || FsmService is null)
        {
            return;
        }

        _areFsmEventsAdded = true;
        var internalEvents = FsmService.GetInternalEvents();
        var added = new List<IFsmEvent>();
        foreach (var ev in FsmService.MainFsm.Events)
        {
            if (internalEvents.Any(e => e.Equals(ev)) || added.Any(e => e.Equals(ev)))
            {
                continue;
            }

            added.Add(ev);
            AddFsmEvent(ev, -1);
        }
    }

    public void AddDoActivity(IFsmDoActivity activity, string text) => AddDoActivity(activity, text, -1);

    /// <summary>A button "DO: text" that completes the activity; pressing it or an abort of the activity frees the slot.</summary>
    public void AddDoActivity(IFsmDoActivity activity, string text, int slot)
    {
        ArgumentNullException.ThrowIfNull(activity);
        var record = new TestButton { Text = "DO: " + text, Slot = slot };
        record.Action = () =>
        {
            ClearButtonData(record);
            activity.Complete();
        };
        AddButton(record);
        activity.AbortEvent += (_, _) => ClearButtonData(record);
    }

    public IEnumerator AddRoutineDoActivity(string text)
    {
        yield return AddRoutineDoActivity(text, -1);
    }

    /// <summary>A routine for a routine do activity: it lasts until its button "DO: text" is pressed.</summary>
    public IEnumerator AddRoutineDoActivity(string text, int slot)
    {
        var info = new RoutineInfo();
        var live = true;
        var record = new TestButton { Text = "DO: " + text, Slot = slot };
        record.Action = () =>
        {
            ClearButtonData(record);
            live = false;
            info.Button = null;
        };
        info.Button = record;
        _activeRoutines.Add(info);
        AddButton(record);
        while (live)
        {
            info.Used = true;
            yield return null;
        }
    }

    /// <summary>The lowest free slot; fails with "No free button slots" when there is none.</summary>
    public int GetFreeButtonSlot() =>
        _buttons.FirstOrDefault(b => !b.Active)?.Slot ?? throw new InvalidOperationException("No free button slots");

    public IFsmTestbedSlider GetSlider(int id) => Sliders[id];

    /// <summary>Runs the routine on the view; its handle's Stop ends it.</summary>
    public IFsmRunningRoutine StartRoutine(IFsmRoutineArgs args) => new FsmRoutineRunner(this).StartRoutine(args);

    /// <summary>
    /// Puts the record in its slot (the lowest free one for -1; an explicit slot is taken even when in use), replacing
    /// the slot's former record, and shows it in the slot's widget.
    /// </summary>
    public void AddButton(TestButton buttonData)
    {
        ArgumentNullException.ThrowIfNull(buttonData);
        if (buttonData.Slot == -1)
        {
            buttonData.Slot = _buttons.FirstOrDefault(b => !b.Active)?.Slot
                              ?? throw new InvalidOperationException($"Can't add button '{buttonData.Text}', there is no free button UI");
        }

        var slot = buttonData.Slot;
        if (slot < 0 || slot >= _buttons.Count)
        {
            throw new ArgumentOutOfRangeException(nameof(buttonData), slot, $"The testbed has {_buttons.Count} button slots.");
        }

        buttonData.Button = _buttons[slot].Button;
        _buttons[slot] = buttonData;
        buttonData.Active = true;
        if (buttonData.Button is { } widget)
        {
            Show(widget, buttonData.Text, ColorActive);
            widget.OnClick.RemoveAllListeners();
            if (buttonData.Action is { } action)
            {
                widget.OnClick.AddListener(action);
            }
        }
    }

    /// <summary>Frees the record's slot: the widget shows the slot number again and does nothing when clicked.</summary>
    public void ClearButtonData(TestButton buttonData)
    {
        ArgumentNullException.ThrowIfNull(buttonData);
        if (buttonData.Button is { } widget)
        {
            Show(widget, buttonData.Slot.ToString(System.Globalization.CultureInfo.InvariantCulture), ColorInactive);
            widget.OnClick.RemoveAllListeners();
        }

        buttonData.Active = false;
    }

    protected override void Start()
    {
        _buttons.Clear();
        for (var slot = 0; slot < ButtonUIList.Length; slot++)
        {
            var record = new TestButton { Slot = slot, Button = ButtonUIList[slot] };
            _buttons.Add(record);
            ClearButtonData(record);
        }

        if (FsmService is null)
        {
            EngineConsole.LogError(MissingServiceError);
            return;
        }

        StartRoutine(UpdateRoutines());
        FsmService.Build(this, this);
    }

    private static void Show(Button widget, string text, Color color)
    {
        if (widget.Node.GetComponentInChildren<Label>(includeInactive: true) is { } label)
        {
            label.Text = text;
            label.Color = color;
        }
    }

    /// <summary>Once per frame: a routine that did not step since the last pass has ended (or was stopped) and loses its record and button.</summary>
    private IEnumerator UpdateRoutines()
    {
        while (true)
        {
            foreach (var info in _activeRoutines.ToArray())
            {
                if (info.Used)
                {
                    info.Used = false;
                    continue;
                }

                _activeRoutines.Remove(info);
                if (info.Button is { } button)
                {
                    ClearButtonData(button);
                }
            }

            yield return null;
        }
    }
}

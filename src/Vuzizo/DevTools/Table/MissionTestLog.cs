/*
 * Writes test log lines for the missions interface by polling the view manager on each tick. Four
 * independent checks run in turn, for the menu button, the toast, the tutorial and the missions
 * screen, and each returns early while its view is absent or still changing. The menu, tutorial
 * and screen checks build a text of the current state, wait until the tracked places stand still,
 * and log only when the text differs from the last one told. The toast check remembers the toast
 * instance instead of a text. All except the menu check then ask for a screenshot.
 */
using System.Text;
using Engine.UI.Widgets;
using Vuzizo.Interface.Framework;
using Vuzizo.Lobby.Menu;
using Vuzizo.Missions;

namespace Vuzizo.DevTools.Table;

/// <summary>
/// The window tests' lines of the missions: the menu's missions button once it stands still while the menu is in focus, each mission toast
/// once it has come in (with the screenshot "mission-toast"), the tutorial's page and buttons once a page stands still
/// (with the screenshot "mission-tutorial-{page}"),
/// and the missions screen's tab, tiles and buttons each time they settle in a new state (with the screenshot
/// "missions-{n}"): a collect button is "Collect_{mission id}", a quest step "Step_" and its number in I's.
/// </summary>
public sealed class MissionTestLog(TestLines lines, ViewManager views, Action<string>? shoot)
{
    private readonly TestLines _lines = lines ?? throw new ArgumentNullException(nameof(lines));
    private readonly ViewManager _views = views ?? throw new ArgumentNullException(nameof(views));
    /// <summary>
    /// Compared by reference, so a new toast instance is told even when it shows the same mission.
    /// </summary>
    private MissionToastUIView? _toldToast;
    private string _toldMenu = string.Empty;
    private string _toldTutorial = string.Empty;
    private string _toldScreen = string.Empty;
    /// <summary>
    /// Each check has its own tracker, because stillness is counted across frames and the checks
    /// follow different controls.
    /// </summary>
    private Vector2Places _menuPlaces = new();
    private Vector2Places _tutorialPlaces = new();
    private Vector2Places _screenPlaces = new();
    /// <summary>
    /// Not reset when the screen closes, so screenshot names stay distinct for the life of this
    /// log.
    /// </summary>
    private int _screenShots;

    public void Tick()
    {
        TickMenu();
        TickToast();
        TickTutorial();
        TickScreen();
    }

    private void TickMenu()
    {
        if (!_views.TryGet<MenuUIView>(out var menu) || !menu!.Node.ActiveInHierarchy || !_views.IsInFocus(menu)
            || menu.MissionButtonElement?.Button is not { } button || !button.Node.ActiveInHierarchy)
        {
            // Forgetting the text makes the button be told again when the menu returns, even if
            // nothing about it changed.
            _toldMenu = string.Empty;
            return;
        }

        var line = _lines.AppendControl(new StringBuilder("missions button"), "Missions", button.Transform, button.IsInteractable()).ToString();
        // Stillness is tested first so that the places are sampled on every frame, including those
        // where the text is already told.
        if (_menuPlaces.Still([_lines.Centre(button.Transform)]) && line != _toldMenu)
        {
            _toldMenu = line;
            _lines.Log(line);
        }
    }

    private void TickToast()
    {
        if (!_views.TryGet<MissionToastUIView>(out var toast) || ReferenceEquals(toast, _toldToast) || toast!.IsDestroyed)
        {
            return;
        }

        var state = toast.Animator.GetCurrentState();
        // The toast is told only while its animator is still in the transition-in state and has
        // reached 1; in any other state it is passed over.
        if (!state.IsName(MissionToastUIView.TransitionInState) || state.NormalizedTime < 1)
        {
            return;
        }

        _toldToast = toast;
        var tile = toast.ToastMissionTileElement;
        _lines.Log("mission toast id=" + tile.MissionModel.Id);
        Shoot("mission-toast");
    }

    private void TickTutorial()
    {
        if (!_views.TryGet<MissionTutorialUIView>(out var tutorial) || tutorial!.IsDestroyed || !tutorial.Node.ActiveInHierarchy
            || tutorial.CanvasGroup.Alpha < 1 || tutorial.PageList.IsScrolling || tutorial.NextButton.Button is not { } next || !next.IsInteractable())
        {
            return;
        }

        var line = new StringBuilder("mission tutorial page=").Append(tutorial.PageList.CurrentIndex);
        // The guard above already returned unless the button is interactable, so it can be given
        // as pressable outright.
        _lines.AppendControl(line, "Next", next.Transform, pressable: true);
        if (!_tutorialPlaces.Still([_lines.Centre(next.Transform)]) || line.ToString() == _toldTutorial)
        {
            return;
        }

        _toldTutorial = line.ToString();
        _lines.Log(_toldTutorial);
        // The log line carries the zero-based index but the screenshot counts from one: page=0
        // goes with "mission-tutorial-1".
        Shoot("mission-tutorial-" + (tutorial.PageList.CurrentIndex + 1).ToString(System.Globalization.CultureInfo.InvariantCulture));
    }

    private void TickScreen()
    {
        if (!_views.TryGet<MissionUIView>(out var screen) || screen!.IsDestroyed || !screen.Node.ActiveInHierarchy || !_views.IsInFocus(screen)
            || screen.TransitionSequence is not null)
        {
            // The last text is kept here, so reopening the screen in the same state writes nothing
            // new.
            return;
        }

        var line = new StringBuilder("missions tab=").Append(screen.SwitchButtonElement.IsPositive ? "Rewards" : "Missions");
        // Stillness is judged on the visible collect buttons and quest steps only; Switch and
        // Close are written to the line but not tracked.
        var places = new List<System.Numerics.Vector2>();
        foreach (var tile in screen.MissionGridElement.GetTiles())
        {
            var mission = tile.DisplayedMission;
            // Claimed is tested before complete, so a collected mission never reads as complete;
            // an unfinished one with progress 3 and goal 5 reads "3/5".
            line.Append(' ').Append(mission.Id).Append('=').Append(mission.IsClaimed ? "claimed" : mission.IsComplete ? "complete" : mission.GoalProgress + "/" + mission.Goal);
            if (tile.CollectButtonElement?.Button is { } collect && collect.Node.ActiveInHierarchy)
            {
                _lines.AppendControl(line, "Collect_" + mission.Id, collect.Transform, collect.IsInteractable());
                places.Add(_lines.Centre(collect.Transform));
            }
        }

        foreach (var step in screen.QuestRewardScrollRectElement.GetRewardTiles().Where(t => t.Node.ActiveInHierarchy))
        {
            var model = step.QuestStepModel;
            line.Append(" step").Append(model.Step).Append('=').Append(model.IsClaimed ? "claimed" : model.IsComplete ? "ready" : "open");
            // Pressable comes from the step's model: only a complete, unclaimed step counts, which
            // is the one written as "ready".
            _lines.AppendControl(line, StepControl(model.Step), step.Node.Transform, model.IsComplete && !model.IsClaimed);
            places.Add(_lines.Centre(step.Node.Transform));
        }

        _lines.AppendControl(line, "Switch", screen.SwitchButtonElement.Node.Transform, pressable: true);
        _lines.AppendControl(line, "Close", screen.CloseButtonElement.Node.Transform, pressable: true);
        var told = line.ToString();
        if (!_screenPlaces.Still([.. places]) || told == _toldScreen)
        {
            return;
        }

        // Stored only after the places are still, so states passed through while moving are
        // neither logged nor numbered.
        _toldScreen = told;
        _lines.Log(told);
        Shoot("missions-" + (++_screenShots).ToString(System.Globalization.CultureInfo.InvariantCulture));
    }

    /// <summary>A step's control by letters only, as the tests read control names: "Step_II" for step 2.</summary>
    public static string StepControl(int step) => "Step_" + new string('I', Math.Max(0, step));

    private void Shoot(string moment)
    {
        // The line is written before the callback runs, and also when no callback was given.
        _lines.Log("shot " + moment);
        shoot?.Invoke(moment);
    }

    /// <summary>The places of what a line tells, and how long they have stood still.</summary>
    private sealed class Vector2Places
    {
        /// <summary>
        /// Both fields are handed by reference to the shared stillness test, which carries its
        /// state in them from one call to the next.
        /// </summary>
        private System.Numerics.Vector2[] _last = [];
        private int _stillFor;

        public bool Still(System.Numerics.Vector2[] places) => TestLines.Still(places, ref _last, ref _stillFor);
    }
}

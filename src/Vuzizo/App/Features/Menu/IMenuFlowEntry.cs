using Vuzizo.App.Schedule;

namespace Vuzizo.App.Features.Menu;

/// <summary>
/// A feature's flow of the main menu: a task that its routes queue in the menu queue (when the menu has been shown,
/// after a synchronisation, on a signal), which waits there for what it needs of the menu and opens the feature's
/// screen. It queues it through <see cref="IMenu.AddTask"/>, once at a time.
/// </summary>
public interface IMenuFlowEntry : IMenuEntry
{
    /// <summary>The id of the task it queues; no two flows of the menu share one.</summary>
    ScheduleId Task { get; }
}

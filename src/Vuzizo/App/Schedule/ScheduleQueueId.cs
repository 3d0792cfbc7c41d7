namespace Vuzizo.App.Schedule;

/// <summary>The three queues of scheduled tasks; <c>Basis</c> names none.</summary>
public enum ScheduleQueueId
{
    Basis = 0,
    DeepLink = 1,
    Menu = 2,
    Toast = 3,
}

namespace Vuzizo.App.Schedule;

/// <summary>A queue of scheduled tasks has just become empty.</summary>
public sealed class ScheduleManagerFinishedSignal
{
    public ScheduleQueueId QueueId { get; set; }
}

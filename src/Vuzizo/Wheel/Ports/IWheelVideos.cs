namespace Vuzizo.Wheel.Ports;

/// <summary>The wheel's rewarded video: a task of the platform's rewarded unit, played through the rewarded-ad view.</summary>
public interface IWheelVideos
{
    /// <summary>A task is held that has not run and matches the current consent.</summary>
    bool HasTask { get; }

    /// <summary>Keeps the held task when it is still fresh, else asks for a new one; false when none is to be had.</summary>
    bool PrepareTask();

    /// <summary>Opens the rewarded-ad view with the task; <paramref name="onClosed"/> gets whether the reward was earned once the view has gone.</summary>
    void Show(string openFrom, Action<bool> onClosed);

    /// <summary>A show of the held task that waits for its load is called off: the video loads but does not show.</summary>
    void CancelPendingShow();

    /// <summary>The properties of the "Video_Ad_Finished" event for the held task.</summary>
    Dictionary<string, object> FinishedProperties(string openFrom);
}

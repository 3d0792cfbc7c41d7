using Vuzizo.App.Constants;
using Vuzizo.App.Manager;

namespace Vuzizo.Tests.Support;

/// <summary>Records what the managers ask of the platform; requests wait for the test to answer them unless told to answer at once.</summary>
internal sealed class FakePlatform : IPlatformServices
{
    public List<string> Calls { get; } = [];

    /// <summary>The answers of requests still waiting, in order.</summary>
    public List<Action> Pending { get; } = [];

    public bool AnswerAtOnce { get; set; }

    public bool HasNotificationsEnabled { get; set; }

    public bool HasInAppUpdateAvailable { get; set; }

    public void OpenUrl(string value) => Calls.Add("open " + value);

    public void RequestInAppUpdate(Action? onDone) => Request("update", onDone);

    public void RequestInAppUpdateStatus(Action? onDone) => Request("update status", onDone);

    public void RequestPermissionNotification(NotificationTypeId[] ids, Action? onDone) =>
        Request("notifications " + string.Join(",", ids), onDone);

    public void RequestPermissionTracking(Action? onDone) => Request("tracking", onDone);

    public void SetApplicationBadge(int count) => Calls.Add("badge " + count);

    public void SetSleepModeActive(bool value) => Calls.Add("sleep " + value);

    /// <summary>Answers the oldest waiting request.</summary>
    public void AnswerNext()
    {
        var answer = Pending[0];
        Pending.RemoveAt(0);
        answer();
    }

    private void Request(string what, Action? onDone)
    {
        Calls.Add(what);
        if (AnswerAtOnce)
        {
            onDone?.Invoke();
        }
        else
        {
            Pending.Add(() => onDone?.Invoke());
        }
    }
}

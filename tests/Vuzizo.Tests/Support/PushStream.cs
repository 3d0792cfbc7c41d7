using System.Reactive.Linq;
using System.Reactive.Subjects;
using Framework.Communication.V1;
using Framework.Core.V1;
using Newtonsoft.Json.Linq;

namespace Vuzizo.Tests.Support;

/// <summary>The notification socket's stream, fed by the test with the pushes the server would send.</summary>
internal sealed class PushStream : INotificationService
{
    private readonly Subject<IReceivedNotification> _received = new();

    public IObservable<IReceivedNotification> WhenNotificationReceived => _received;

    public IObservable<ILongServiceOutage> WhenLongServiceOutage => Observable.Never<ILongServiceOutage>();

    public IObservableProperty<bool> IsConnected => throw new NotSupportedException();

    /// <summary>Delivers one push of <paramref name="type"/> ("collections", "missions"…) with its key and value.</summary>
    public void Push(string type, string key, JToken value) =>
        _received.OnNext(new Received(new JObject { ["key"] = key, ["type"] = type, ["value"] = value }));

    public void Send(object value) => throw new NotSupportedException();

    public void DisableSuspend(TimeSpan duration) => throw new NotSupportedException();

    public void EnableSuspend() => throw new NotSupportedException();

    private sealed record Received(JToken Value) : IReceivedNotification
    {
        public int Id => 1;

        public DateTime Time => DateTime.UnixEpoch;
    }
}

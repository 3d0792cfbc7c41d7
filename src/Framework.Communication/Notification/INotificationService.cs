namespace Framework.Communication.V1;

/// <summary>The server's pushed notifications, each delivered once, the long-outage signal and the client's own messages.</summary>
public interface INotificationService
{
    /// <summary>The notifications, on the main thread; a new subscriber first gets those of the last expiration time.</summary>
    IObservable<IReceivedNotification> WhenNotificationReceived { get; }

    /// <summary>One signal after each reconnection that follows more than 5 minutes without a connection.</summary>
    IObservable<ILongServiceOutage> WhenLongServiceOutage { get; }

    /// <summary>True while a live connection is processed.</summary>
    Framework.Core.V1.IObservableProperty<bool> IsConnected { get; }

    /// <summary>Sends a record as JSON; it waits for the next processed connection when there is none.</summary>
    void Send(object value);

    /// <summary>Keeps the connection up in the background until <paramref name="duration"/> from now has passed.</summary>
    void DisableSuspend(TimeSpan duration);

    void EnableSuspend();
}

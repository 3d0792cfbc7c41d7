using Framework.Core.V1;

namespace Framework.Communication.V1;

/// <summary>Whether the client is online: a reachable network and a connectivity probe that answers as expected.</summary>
public interface INetworkStatusService
{
    /// <summary>The status, offline at first; its stream delivers each change on the main thread.</summary>
    IObservableProperty<INetworkStatus> Status { get; }
}

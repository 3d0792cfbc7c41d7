using Vuzizo.Backend.Services;

namespace Vuzizo.Startup.Provider;

/// <summary>
/// The connection state through each synchronisation attempt: connecting while it runs, then connected only when
/// its user data came and no later step failed, offline when a step failed, and as before when it loaded nothing
/// (it was interrupted, or only changed the provider logins). A failure is reported again on every attempt.
/// </summary>
internal sealed class SyncConnectionState
{
    private readonly ServiceDirector _serviceDirector;
    private ConnectionState _stateBefore;
    private bool? _succeeded;

    public SyncConnectionState(ServiceDirector serviceDirector)
    {
        _serviceDirector = serviceDirector;
    }

    public void OnSyncStateChanged(bool active)
    {
        if (active)
        {
            _stateBefore = _serviceDirector.ConnectionState;
            _succeeded = null;
            _serviceDirector.ConnectionState = ConnectionState.Connecting;
            return;
        }

        _serviceDirector.ConnectionState = _succeeded switch
        {
            true => ConnectionState.Connected,
            false => ConnectionState.Offline,
            null => _stateBefore,
        };
    }

    /// <summary>The user data of the attempt came.</summary>
    public void Loaded() => _succeeded = true;

    /// <summary>A step of the attempt failed; only a later load makes it a success again.</summary>
    public void Failed() => _succeeded = false;
}

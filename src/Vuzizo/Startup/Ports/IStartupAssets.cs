using System.Collections;
using Vuzizo.Backend.Synchronisation;

namespace Vuzizo.Startup.Ports;

/// <summary>What the start-up needs of the asset manager: whether each side is ready, and the routines that make it so.</summary>
public interface IStartupAssets
{
    bool IsOfflineInitialized { get; }

    bool IsOnlineInitialized { get; }

    /// <summary>Initialises the offline asset manager from the built-in configuration; <paramref name="onError"/> on failure.</summary>
    IEnumerator InitializeOffline(Action onError);

    /// <summary>Initialises the online asset manager with the media and configuration addresses of the user data; <paramref name="onError"/> on failure.</summary>
    IEnumerator Initialize(AllUserData? userData, Action onError);
}

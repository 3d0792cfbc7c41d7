/*
 * Plays the offline and online asset initialisation as coroutines that the caller must step, with
 * a flag for each to make it fail.
 */
using System.Collections;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Startup.Ports;

namespace Vuzizo.Tests.Startup.Client;

/// <summary>The asset manager's two sides: each initialisation ends after a frame, or fails when told to.</summary>
public sealed class StandInAssets : IStartupAssets
{
    public bool IsOfflineInitialized { get; set; }

    public bool IsOnlineInitialized { get; set; }

    public bool FailOffline { get; set; }

    public bool FailOnline { get; set; }

    public List<AllUserData?> OnlineInitializations { get; } = [];

    public IEnumerator InitializeOffline(Action onError)
    {
        // Nothing is decided before the second step, so FailOffline can still be changed while the
        // coroutine waits here.
        yield return null;
        if (FailOffline)
        {
            onError();
            yield break;
        }

        IsOfflineInitialized = true;
    }

    public IEnumerator Initialize(AllUserData? userData, Action onError)
    {
        // Recorded at the first step, before the outcome is known, so failed attempts are listed
        // as well.
        OnlineInitializations.Add(userData);
        yield return null;
        if (FailOnline)
        {
            onError();
            yield break;
        }

        IsOnlineInitialized = true;
    }
}

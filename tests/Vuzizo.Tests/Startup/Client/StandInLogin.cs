namespace Vuzizo.Tests.Startup.Client;

/// <summary>
/// A provider login as a desktop without the vendor answers it by default: not initialised, not connected, and a
/// login that fails. A test sets the state and the reply; a successful login connects and logs in.
/// </summary>
public abstract class StandInLogin
{
    public const string NoVendor = "No login vendor on this platform";

    public List<string> Calls { get; } = [];

    /// <summary>A log several stand-ins share, so that a test sees the order of their calls: "Apple.Logout".</summary>
    public List<string>? Journal { get; set; }

    /// <summary>The provider's name in the journal.</summary>
    protected abstract string Name { get; }

    public bool IsConnected { get; set; }

    public bool IsInitialized { get; set; }

    public bool IsLoggedIn { get; set; }

    /// <summary>The token a successful login gives.</summary>
    public string? LoginToken { get; set; } = "provider-token";

    public string UserDisplayName { get; set; } = string.Empty;

    public string UserId { get; set; } = string.Empty;

    /// <summary>Whether the platform offers this login; it does in the bed, so that the login flow runs.</summary>
    public bool HasLoginSupport { get; set; } = true;

    /// <summary>The token the vendor holds now: the login's while logged in, none (empty) otherwise.</summary>
    protected string HeldToken => IsLoggedIn ? LoginToken ?? string.Empty : string.Empty;

    public VendorReply LoginReply { get; set; } = VendorReply.Fail;

    /// <summary>The answer of a login that did not end yet (<see cref="VendorReply.Never"/>), to be given by the test.</summary>
    public (Action? Success, Action? Canceled, Action<Exception>? Error)? Pending { get; private set; }

    public void Login(Action? onSuccess, Action? onCanceled, Action<Exception>? onError)
    {
        Calls.Add(nameof(Login));
        Pending = (onSuccess, onCanceled, onError);
        switch (LoginReply)
        {
            case VendorReply.Succeed:
                IsConnected = true;
                IsLoggedIn = true;
                onSuccess?.Invoke();
                break;
            case VendorReply.Cancel:
                onCanceled?.Invoke();
                break;
            case VendorReply.Fail:
                onError?.Invoke(new InvalidOperationException(NoVendor));
                break;
        }
    }

    public void Logout()
    {
        Calls.Add(nameof(Logout));
        Journal?.Add(Name + "." + nameof(Logout));
        IsConnected = false;
        IsLoggedIn = false;
    }
}

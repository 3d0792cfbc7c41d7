using Framework.Fsm.V1;
using Vuzizo.App.Storage;
using Vuzizo.Integrations.Facebook;

namespace Vuzizo.Tests.Startup.Client;

/// <summary>
/// The Facebook SDK as a desktop without it answers by default: its start fails, a session fails, no user data, an
/// empty cloud save. A test sets the state and the replies.
/// </summary>
public sealed class StandInFacebook : IFacebookManager
{
    public List<string> Calls { get; } = [];

    /// <summary>A log several stand-ins share, so that a test sees the order of their calls: "Facebook.Logout".</summary>
    public List<string>? Journal { get; set; }

    /// <summary>False, as on the desktop; a test of a platform with the SDK sets it.</summary>
    public bool HasLoginSupport { get; set; }

    public bool IsConnected { get; set; }

    public bool IsInitialized { get; set; }

    public bool IsLoggedIn { get; set; }

    public FacebookAccessToken? AccessToken { get; set; }

    public string PelorinId { get; set; } = string.Empty;

    public FacebookUser? CurrentUser { get; set; }

    public VendorReply InitializeReply { get; set; } = VendorReply.Fail;

    public VendorReply SessionReply { get; set; } = VendorReply.Fail;

    /// <summary>The token a successful session gives.</summary>
    public FacebookAccessToken? SessionToken { get; set; } =
        new("facebook-token", "fb-user-1", new DateTime(2030, 1, 1, 0, 0, 0, DateTimeKind.Utc), ["public_profile"], null);

    /// <summary>What the cloud save holds; nothing by default.</summary>
    public (string? Id, FacebookAccessToken? Token) CloudBackup { get; set; }

    public VendorReply CloudBackupReply { get; set; } = VendorReply.Succeed;

    public List<(string? Id, FacebookAccessToken? Token)> CloudBackupWrites { get; } = [];

    public void Initialize(Action? onDone, Action? onError)
    {
        Calls.Add(nameof(Initialize));
        switch (InitializeReply)
        {
            case VendorReply.Succeed:
                IsInitialized = true;
                onDone?.Invoke();
                break;
            case VendorReply.Fail or VendorReply.Cancel:
                onError?.Invoke();
                break;
        }
    }

    public void StartSession(Action<FacebookAccessToken>? onSuccess, Action? onCanceled, Action<Exception>? onError)
    {
        Calls.Add(nameof(StartSession));
        switch (SessionReply)
        {
            case VendorReply.Succeed:
                IsConnected = true;
                IsLoggedIn = true;
                AccessToken = SessionToken;
                onSuccess?.Invoke(SessionToken!);
                break;
            case VendorReply.Cancel:
                onCanceled?.Invoke();
                break;
            case VendorReply.Fail:
                onError?.Invoke(new InvalidOperationException("No Facebook SDK on this platform"));
                break;
        }
    }

    public void InviteFriends() => Calls.Add(nameof(InviteFriends));

    public void Logout()
    {
        Calls.Add(nameof(Logout));
        Journal?.Add("Facebook." + nameof(Logout));
        IsConnected = false;
        IsLoggedIn = false;
        AccessToken = null;
    }

    public void GetCurrentUserData(IFsmDoActivity activity, Action<Exception>? onError)
    {
        ArgumentNullException.ThrowIfNull(activity);
        Calls.Add(nameof(GetCurrentUserData));
        if (IsLoggedIn)
        {
            activity.Complete();
        }
        else
        {
            onError?.Invoke(new InvalidOperationException("Facebook login not done"));
        }
    }

    public void SetCloudBackup(string? id, FacebookAccessToken? token, Action? onDone)
    {
        CloudBackupWrites.Add((id, token));
        CloudBackup = (id, token);
        onDone?.Invoke();
    }

    public void GetCloudBackup(Action<string?, FacebookAccessToken?> onDone)
    {
        ArgumentNullException.ThrowIfNull(onDone);
        Calls.Add(nameof(GetCloudBackup));
        if (CloudBackupReply != VendorReply.Never)
        {
            onDone(CloudBackup.Id, CloudBackup.Token);
        }
    }

    public void LogAppEvent(string logEvent, float? valueToSum, IDictionary<string, object>? parameters) => Calls.Add(nameof(LogAppEvent) + " " + logEvent);

    public string GetPictureUrl(string userId, string type) => $"https://graph.facebook.example/{userId}/picture?type={type}";
}

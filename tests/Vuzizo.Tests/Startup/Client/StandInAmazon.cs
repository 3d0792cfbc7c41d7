/*
 * Answers the Amazon login from preset replies, taking the login, token and call log from
 * StandInLogin and adding a separately scripted profile fetch.
 */
using Vuzizo.Integrations.Amazon;

namespace Vuzizo.Tests.Startup.Client;

/// <summary>Login with Amazon, whose login is followed by a profile fetch.</summary>
public sealed class StandInAmazon : StandInLogin, IAmazonManager
{
    protected override string Name => "Amazon";

    public string Token => HeldToken;

    public string UserName => UserDisplayName;

    public VendorReply ProfileReply { get; set; } = VendorReply.Succeed;

    /// <summary>
    /// Replies before returning. Cancel ends in onError like Fail, as there is no cancel callback,
    /// and Never calls neither.
    /// </summary>
    public void FetchProfile(Action? onSuccess, Action<Exception>? onError)
    {
        Calls.Add(nameof(FetchProfile));
        if (ProfileReply == VendorReply.Succeed)
        {
            onSuccess?.Invoke();
        }
        else if (ProfileReply != VendorReply.Never)
        {
            onError?.Invoke(new InvalidOperationException("The Amazon profile could not be fetched"));
        }
    }

    /// <summary>
    /// The inherited Logout runs first, so onSuccess already sees the login cleared.
    /// </summary>
    public void Logout(Action? onSuccess, Action<Exception>? onError)
    {
        Logout();
        onSuccess?.Invoke();
    }
}

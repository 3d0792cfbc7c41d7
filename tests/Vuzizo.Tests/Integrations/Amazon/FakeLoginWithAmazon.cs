using Vuzizo.Integrations.Android;

namespace Vuzizo.Tests.Integrations.Amazon;

/// <summary>The plug-in's Login with Amazon: keeps the listeners it was given, which the test calls from another thread.</summary>
internal sealed class FakeLoginWithAmazon : ILoginWithAmazon
{
    public List<IAuthorizationListener> Authorizations { get; } = [];

    public List<IRequestTokenListener> TokenRequests { get; } = [];

    public List<IFetchProfileListener> ProfileRequests { get; } = [];

    public List<ILogoutListener> Logouts { get; } = [];

    public string UserName { get; set; } = "Jean Dupont";

    public void Authorize(IAuthorizationListener listener) => Authorizations.Add(listener);

    public void RequestToken(IRequestTokenListener listener) => TokenRequests.Add(listener);

    public void FetchProfile(IFetchProfileListener listener) => ProfileRequests.Add(listener);

    public void Logout(ILogoutListener listener) => Logouts.Add(listener);

    public string GetUserId() => "amzn1.account.X";

    public string GetUserName() => UserName;

    /// <summary>Runs a listener call on a worker thread, as the plug-in does.</summary>
    public static void FromAndroidThread(Action call)
    {
        var thread = new Thread(() => call());
        thread.Start();
        thread.Join();
    }
}

namespace Vuzizo.Integrations.Android;

/// <summary>The plug-in's "LoginWithAmazon", created with the current activity; its listeners are called on an Android thread.</summary>
public interface ILoginWithAmazon
{
    public const string MethodAuthorize = "authorize";
    public const string MethodRequestToken = "requestToken";
    public const string MethodFetchProfile = "fetchProfile";
    public const string MethodLogout = "logout";
    public const string MethodGetUserId = "getUserId";
    public const string MethodGetUserName = "getUserName";

    void Authorize(IAuthorizationListener listener);

    void RequestToken(IRequestTokenListener listener);

    void FetchProfile(IFetchProfileListener listener);

    void Logout(ILogoutListener listener);

    string GetUserId();

    string GetUserName();
}

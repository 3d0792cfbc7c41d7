namespace Vuzizo.Integrations.Android;

/// <summary>The plug-in's "AuthorizationListener" interface, which the plug-in calls on an Android thread.</summary>
public interface IAuthorizationListener
{
    void OnSuccess();

    void OnCancel();

    void OnError(string error);
}

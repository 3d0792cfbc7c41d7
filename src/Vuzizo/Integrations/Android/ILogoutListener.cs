namespace Vuzizo.Integrations.Android;

/// <summary>The plug-in's "LogoutListener" interface, which the plug-in calls on an Android thread.</summary>
public interface ILogoutListener
{
    void OnSuccess();

    void OnError(string error);
}

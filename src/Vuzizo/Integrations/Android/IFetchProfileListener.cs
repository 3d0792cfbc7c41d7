namespace Vuzizo.Integrations.Android;

/// <summary>The plug-in's "FetchProfileListener" interface, which the plug-in calls on an Android thread.</summary>
public interface IFetchProfileListener
{
    void OnSuccess();

    void OnError(string error);
}

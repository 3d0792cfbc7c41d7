namespace Vuzizo.Integrations.Android;

/// <summary>The plug-in's "RequestTokenListener" interface, which the plug-in calls on an Android thread.</summary>
public interface IRequestTokenListener
{
    void OnSuccess(string token);

    void OnError(string error);
}

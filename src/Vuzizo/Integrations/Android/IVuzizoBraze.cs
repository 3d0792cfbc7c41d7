namespace Vuzizo.Integrations.Android;

/// <summary>The plug-in's "VuzizoBraze" bridge, created with the current activity.</summary>
public interface IVuzizoBraze
{
    /// <summary>The static "isDisabled": the Braze SDK is switched off on the native side.</summary>
    bool IsDisabled { get; }

    /// <summary>"subscribeEvents": starts the native delivery of content cards and in-app messages to the engine object "Braze".</summary>
    void SubscribeEvents();

    void SetPushToken(string token);

    /// <summary>"setContentCardDismissed" with a content card's JSON text.</summary>
    void SetContentCardDismissed(string json, bool dismissed);
}

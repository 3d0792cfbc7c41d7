namespace Vuzizo.Integrations.Android;

/// <summary>The information object of the plug-in's "AdvertisingHelper.GetInfo"; disposing releases the Android-side object.</summary>
public interface IAdvertisingInfo : IDisposable
{
    /// <summary>"GetException": the error of the lookup, or none.</summary>
    AndroidThrowable? GetException();

    /// <summary>"GetId": the advertising id, possibly null or empty.</summary>
    string? GetId();

    /// <summary>"IsLimited": ad tracking is limited.</summary>
    bool IsLimited();
}

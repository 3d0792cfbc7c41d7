namespace Vuzizo.Integrations.Android;

/// <summary>The plug-in's "AdvertisingHelper".</summary>
public interface IAdvertisingHelper
{
    /// <summary>"GetInfo" with the application context.</summary>
    IAdvertisingInfo GetInfo();
}

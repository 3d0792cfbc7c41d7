namespace Vuzizo.Integrations.Ads.Sdk;

/// <summary>Whether the app asks for ads treated as directed at children.</summary>
public enum TagForChildDirectedTreatment
{
    Unspecified = 0,
    False = 1,
    True = 2,
}

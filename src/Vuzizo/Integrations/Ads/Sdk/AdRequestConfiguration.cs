namespace Vuzizo.Integrations.Ads.Sdk;

/// <summary>The SDK's request settings: whether ads are for children (left unspecified) and the devices that get test ads from real units.</summary>
public sealed record AdRequestConfiguration(TagForChildDirectedTreatment ChildDirectedTreatment, IReadOnlyList<string> TestDeviceIds);

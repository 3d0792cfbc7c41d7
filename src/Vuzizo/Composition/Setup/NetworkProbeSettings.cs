namespace Vuzizo.Composition.Setup;

/// <summary>The connectivity check as a resource names it: any address that answers 204 to a plain GET.</summary>
public sealed class NetworkProbeSettings
{
#pragma warning disable IDE1006 // The resource's field name.
    public string? url;
#pragma warning restore IDE1006
}

namespace Vuzizo.Integrations.Platform;

/// <summary>A web page the player asked for did not open: the interface shows its address, so that it can be typed elsewhere.</summary>
/// <param name="Url">The address asked for, as it was given.</param>
public sealed record PlatformManagerUrlNotOpenedSignal(string Url);

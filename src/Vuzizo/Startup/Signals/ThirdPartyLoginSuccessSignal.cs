namespace Vuzizo.Startup.Signals;

/// <summary>A provider login has completed: "AMAZON", "APPLE", "FB" or "GOOGLE".</summary>
public sealed record ThirdPartyLoginSuccessSignal(string Provider);

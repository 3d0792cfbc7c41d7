namespace Vuzizo.Interface.AssetManagers;

/// <summary>An asset manager instance failed to initialise, with the error.</summary>
public sealed record AssetManagerInitializeErrorSignal(Exception Exception);

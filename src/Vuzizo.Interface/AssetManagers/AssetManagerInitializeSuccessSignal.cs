namespace Vuzizo.Interface.AssetManagers;

/// <summary>An asset manager instance finished its initialisation; <see cref="IsOnline"/> tells which one.</summary>
public sealed record AssetManagerInitializeSuccessSignal(bool IsOnline);

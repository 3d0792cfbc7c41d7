namespace Vuzizo.Integrations.Platform;

/// <summary>How an in-app update runs.</summary>
public sealed record AppUpdateOptions(bool Immediate, bool AllowAssetPackDeletion);

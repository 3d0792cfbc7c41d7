namespace Vuzizo.Interface.AssetManagers;

/// <summary>
/// What the asset set-up reads of the synchronised user data: the media server's address (with or without a scheme)
/// and the asset configuration's address relative to it.
/// </summary>
public sealed record AssetUserData(string? Media, string? AssetManagerUrl);

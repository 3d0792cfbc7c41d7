namespace Vuzizo.Interface.AssetManagers;

/// <summary>The two asset manager instances of the app, each with its own services.</summary>
public enum AssetManagerId
{
    Offline = 0,
    Online = 1,
}

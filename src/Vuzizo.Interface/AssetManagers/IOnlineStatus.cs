namespace Vuzizo.Interface.AssetManagers;

/// <summary>Whether the device is online now (the app's network manager answers it).</summary>
public interface IOnlineStatus
{
    bool IsOnline { get; }
}

namespace Vuzizo.App.Network;

public static class NetworkStatusConstant
{
    /// <summary>The error text of an online operation refused because the device is offline.</summary>
    public const string Offline = "offline";
}

using Engine.Injection;

namespace Vuzizo.Game.Servers.Online;

/// <summary>
/// Creates the online server for the app's current variant; none for a variant no online server plays. Bind it with
/// <c>BindFactory&lt;SocketGameServer?, SocketServerFactory&gt;().FromFactory&lt;CustomSocketServerFactory&gt;()</c>.
/// </summary>
public class SocketServerFactory : PlaceholderFactory<SocketGameServer?>
{
}

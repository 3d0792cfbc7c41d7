using Engine.Injection;
using Vuzizo.Rules.Players;

namespace Vuzizo.Game.Servers.Local;

/// <summary>
/// Creates the on-device server for the app's current variant, given the local player; none for a variant the device
/// cannot play. Bind it with <c>BindFactory&lt;Player, LocalGameServer?, LocalServerFactory&gt;().FromFactory&lt;CustomLocalServerFactory&gt;()</c>.
/// </summary>
public class LocalServerFactory : PlaceholderFactory<Player, LocalGameServer?>
{
}

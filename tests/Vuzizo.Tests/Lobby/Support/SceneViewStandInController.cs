/*
 * Gives SceneViewStandIn the controller type its installer needs, adding nothing.
 */
using Vuzizo.Interface.Framework;

namespace Vuzizo.Tests.Lobby.Support;

internal sealed class SceneViewStandInController : UIViewController<SceneViewStandIn>;

/*
 * Fixes the generic factory's type arguments to a socket description and a routine-based or
 * task-based socket, giving each pairing a named contract without further members.
 */
namespace Pelorin.Common.Network.V1;

public static partial class WebSocket
{
    /// <summary>The factories that make sockets from descriptions.</summary>
    public static class Factory
    {
        public interface IRoutineBased : global::Pelorin.Common.Network.V1.Factory.IFactory<Specification, WebSocket.IRoutineBased>
        {
        }

        public interface ITaskBased : global::Pelorin.Common.Network.V1.Factory.IFactory<Specification, WebSocket.ITaskBased>
        {
        }
    }
}

namespace Pelorin.Common.Network.V1;

/// <summary>
/// The description of a socket connection and the socket contracts. The sockets of the communication framework take
/// their own connection configuration; these exist for code that wants a transport-neutral description.
/// </summary>
public static partial class WebSocket
{
}

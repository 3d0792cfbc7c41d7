namespace Pelorin.Common.Network.V1;

/// <summary>
/// The transport-neutral vocabulary of HTTP requests: how a request is described (<see cref="Specification"/>),
/// sent (<see cref="IRoutineBased"/>, made by <see cref="Factory.IRoutineBased"/>) and answered (<see cref="IResponse"/>).
/// </summary>
public static partial class WebRequest
{
}

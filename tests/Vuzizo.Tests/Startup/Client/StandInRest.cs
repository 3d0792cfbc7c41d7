using Framework.Communication.V1;
using Vuzizo.Backend.Rest;

namespace Vuzizo.Tests.Startup.Client;

/// <summary>The REST service as the start-up sees it: only its activation, counted.</summary>
public sealed class StandInRest : IRestService
{
    public int Activations { get; private set; }

    public void Activate() => Activations++;

    public IObservable<T> MakeRequest<T>(Request request) => throw new NotSupportedException("The start-up sends no REST request.");
}

using Fixtures.Clients;
using Vuzizo.Backend.Rest;

namespace Vuzizo.Backend.Tests.Support;

/// <summary>A test of the REST service or its endpoints against the fixture, the service made by the container.</summary>
public abstract class RestTest(SharedBackend backend) : FixtureTest(backend)
{
    private RestClientBed? _bed;

    internal RestClientBed Bed => _bed ??= new RestClientBed(Host, Client.Backend);

    protected RestService Rest => Bed.Service;

    protected RestProtocol Protocol => new(Rest);

    /// <summary>Starts the service and, unless told otherwise, activates it.</summary>
    protected void Start(bool activate = true)
    {
        Bed.Start();
        if (activate)
        {
            Rest.Activate();
            Host.Frame(0);
        }
    }

    /// <summary>Pumps until the answer has completed or failed; gives its values and its error.</summary>
    protected (List<T> Values, Exception? Error) Outcome<T>(IObservable<T> answer)
    {
        ArgumentNullException.ThrowIfNull(answer);
        var values = new List<T>();
        Exception? error = null;
        var done = false;
        answer.Subscribe(values.Add, e => (error, done) = (e, true), () => done = true);
        PumpUntil(() => done);
        return (values, error);
    }

    /// <summary>The one value of a successful answer.</summary>
    protected T Single<T>(IObservable<T> answer)
    {
        var (values, error) = Outcome(answer);
        Assert.Null(error);
        return Assert.Single(values);
    }

    public override async Task DisposeAsync()
    {
        _bed?.Dispose();
        await base.DisposeAsync();
    }
}

using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;

namespace Fixtures.Http;

/// <summary>The connectivity probe: "/gen_204" answers 204 with no body.</summary>
public sealed class ProbeModule : IFixtureModule
{
    public void Map(WebApplication app, BackendFixture fixture) =>
        app.MapGet("/gen_204", () => Results.StatusCode(StatusCodes.Status204NoContent));

    /// <summary>The probe holds nothing to reset.</summary>
    public void Reset()
    {
    }
}

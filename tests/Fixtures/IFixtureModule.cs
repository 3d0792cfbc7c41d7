using Microsoft.AspNetCore.Builder;

namespace Fixtures;

/// <summary>
/// One concern of the backend fixture (the probe, the token service, a socket…). A module maps its
/// endpoints when the fixture starts; scripted answers of <see cref="BackendFixture.Script"/> take
/// precedence over them, so a test can still make any endpoint fail.
/// </summary>
public interface IFixtureModule
{
    void Map(WebApplication app, BackendFixture fixture);
}

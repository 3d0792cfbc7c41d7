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

    /// <summary>
    /// Brings the module back to the state it started in, forgetting what earlier tests set, sent and received, so
    /// that tests sharing one fixture (<see cref="BackendFixture.Reset"/>) cannot depend on one another; a module that
    /// cannot (live games) throws <see cref="NotSupportedException"/>.
    /// </summary>
    void Reset();
}

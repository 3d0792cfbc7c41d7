/*
 * Checks that each runtime configuration the provider loads writes its type to the static
 * PelorinFacebookPlatform.ConfigType, in a collection that does not run in parallel.
 */
using Vuzizo.App.Storage;
using Vuzizo.Integrations.Web;
using Vuzizo.Tests.Startup.Support;

namespace Vuzizo.Tests.Startup.Provider;

[Collection(ProcessWebPlatform.Name)]
public class WebPlatformConfigTypeTests(BackendPerClass backend) : IClassFixture<BackendPerClass>
{
    [Fact]
    public void LoadingAConfiguration_TellsTheWebPlatformItsType_EachTime()
    {
        using var unit = new StartupUnit(backend.Backend);

        unit.Bed.Spi.LoadRuntimeConfig(RuntimeConfigType.Staging);
        // Read before the second load, which overwrites the one static value.
        var first = PelorinFacebookPlatform.ConfigType;
        unit.Bed.Spi.LoadRuntimeConfig(RuntimeConfigType.Live);

        Assert.Equal((RuntimeConfigType.Staging, RuntimeConfigType.Live), (first, PelorinFacebookPlatform.ConfigType));
    }
}

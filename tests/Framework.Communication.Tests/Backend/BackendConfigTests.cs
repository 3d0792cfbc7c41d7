/*
 * Checks that a backend configuration names the address it lacks, and that a second configuration
 * installed into a container leaves the first one in force.
 */
using Engine.Injection;
using Framework.Communication.V1;
using Framework.Communication.V1.Injection;

namespace Framework.Communication.Tests.Backend;

public sealed class BackendConfigTests
{
    /// <summary>
    /// With all three parts null the expected name is still baseUrl, so the parts have to be
    /// checked in that order.
    /// </summary>
    [Theory]
    [InlineData(null, "p", "q", "baseUrl")]
    [InlineData("b", null, "q", "graphQlPrivateUrl")]
    [InlineData("b", "p", null, "graphQlPublicUrl")]
    [InlineData(null, null, null, "baseUrl")]
    public void AMissingPart_IsNamed(string? baseUrl, string? privateUrl, string? publicUrl, string named)
    {
        var error = Assert.Throws<ArgumentNullException>(() => new BackendConfig(baseUrl!, privateUrl!, publicUrl!));

        Assert.Equal(named, error.ParamName);
    }

    [Fact]
    public void TheFirstInstalledConfiguration_Stays()
    {
        var container = new DiContainer();
        var first = new BackendConfig("https://one/", "p", "q");

        BackendConfigInstaller.Install(container, first);
        // This one differs in its address, and the check is by reference, so replacing the first
        // would show.
        BackendConfigInstaller.Install(container, new BackendConfig("https://two/", "p", "q"));

        Assert.Same(first, container.Resolve<BackendConfig>());
    }
}

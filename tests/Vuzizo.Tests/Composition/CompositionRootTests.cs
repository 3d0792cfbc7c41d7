using Vuzizo.Composition.Root;
using Vuzizo.Tests.Composition.Support;

namespace Vuzizo.Tests.Composition;

public sealed class CompositionRootTests
{
    [Fact]
    public void TheWholeComposition_IsValid_AtTheOfflineMenu()
    {
        using var bed = new CompositionBed();
        bed.BootToMenu();

        bed.Root.Validate();
    }
}

using Vuzizo.App.Manager;
using Vuzizo.Interface.Elements;

namespace Vuzizo.Composition.Ports;

/// <summary>The links of the texts open through the platform manager, which hands web pages to the system's browser.</summary>
public sealed class PlatformUrlOpener(IPlatformServices platform) : IUrlOpener
{
    private readonly IPlatformServices _platform = platform ?? throw new ArgumentNullException(nameof(platform));

    public void OpenUrl(string url) => _platform.OpenUrl(url);
}

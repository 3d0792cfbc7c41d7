using Engine.Device;
using Raylib_cs;

namespace Vuzizo.Desktop.Platform;

/// <summary>The clipboard through the window, and web links through <see cref="UrlOpener"/>.</summary>
internal sealed class RaylibShell : ISystemShell
{
    private readonly UrlOpener _opener;

    public RaylibShell(UrlOpener opener) => _opener = opener;

    public string ClipboardText
    {
        get => Raylib.GetClipboardText_() ?? string.Empty;
        set => Raylib.SetClipboardText(value ?? string.Empty);
    }

    public bool OpenUrl(string url) => _opener.Open(url);
}

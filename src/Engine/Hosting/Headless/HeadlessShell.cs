using Engine.Device;

namespace Engine.Hosting.Headless;

/// <summary>A shell that keeps the clipboard in memory and records the links it was asked to open (after the usual check).</summary>
public sealed class HeadlessShell : ISystemShell
{
    private readonly List<string> _opened = new();

    public string ClipboardText { get; set; } = string.Empty;

    /// <summary>The links opened so far, in order.</summary>
    public IReadOnlyList<string> OpenedUrls => _opened;

    public bool OpenUrl(string url)
    {
        if (!UrlOpener.IsOpenable(url))
        {
            return false;
        }

        _opened.Add(url);
        return true;
    }
}

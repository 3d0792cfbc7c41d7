using System.Diagnostics;

namespace Engine.Device;

/// <summary>
/// Opens web and mail links with <c>xdg-open</c>, passing the link as one argument (never through a shell), after
/// checking that it is an absolute http or https URL, or a mailto address, without control characters.
/// </summary>
public sealed class UrlOpener
{
    private readonly Func<string, IReadOnlyList<string>, bool> _launch;

    /// <summary>Opens links with the system's <c>xdg-open</c>.</summary>
    public UrlOpener()
        : this(Launch)
    {
    }

    /// <param name="launch">Starts a program with an argument list; true when it started (tests record the calls).</param>
    public UrlOpener(Func<string, IReadOnlyList<string>, bool> launch)
    {
        ArgumentNullException.ThrowIfNull(launch);
        _launch = launch;
    }

    /// <summary>True when <paramref name="url"/> is a link the opener passes on.</summary>
    public static bool IsOpenable(string? url)
    {
        if (string.IsNullOrWhiteSpace(url) || url.Any(char.IsControl) || url.StartsWith('-'))
        {
            return false;
        }

        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri))
        {
            return false;
        }

        return uri.Scheme == Uri.UriSchemeMailto
            ? uri.AbsoluteUri.Length > "mailto:".Length
            : (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps) && !string.IsNullOrEmpty(uri.Host);
    }

    /// <summary>Opens <paramref name="url"/> when it is openable; false otherwise or when the launch failed.</summary>
    public bool Open(string url) => IsOpenable(url) && _launch("xdg-open", [url]);

    private static bool Launch(string program, IReadOnlyList<string> args)
    {
        var info = new ProcessStartInfo(program) { UseShellExecute = false };
        foreach (var arg in args)
        {
            info.ArgumentList.Add(arg);
        }

        try
        {
            using var process = Process.Start(info);
            return process is not null;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return false;
        }
    }
}

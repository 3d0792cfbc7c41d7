using Engine.Logging;
using Engine.UI.Widgets;

namespace Vuzizo.Interface.Elements;

/// <summary>
/// Opens the link of a label under a screen point. A link's identifier comes from the text (downloaded or written by
/// other players), so it is opened only when it is an absolute https or mailto address, and only through the
/// platform's URL opener; anything else is logged and ignored.
/// </summary>
public static class TextLinks
{
    /// <summary>Whether <paramref name="identifier"/> is an address a link may open.</summary>
    public static bool IsOpenable(string? identifier) =>
        !string.IsNullOrWhiteSpace(identifier)
        && !identifier.Any(char.IsControl)
        && Uri.TryCreate(identifier, UriKind.Absolute, out var uri)
        && (uri.Scheme == Uri.UriSchemeHttps ? !string.IsNullOrEmpty(uri.Host) : uri.Scheme == Uri.UriSchemeMailto && uri.AbsoluteUri.Length > "mailto:".Length);

    /// <summary>Opens the link of <paramref name="label"/> at <paramref name="screen"/>, if there is one; answers whether a link was opened.</summary>
    public static bool OpenAt(Label label, System.Numerics.Vector2 screen, IUrlOpener opener, string owner)
    {
        ArgumentNullException.ThrowIfNull(label);
        ArgumentNullException.ThrowIfNull(opener);
        if (label.FindLinkAt(screen) is not { } identifier)
        {
            return false;
        }

        if (!IsOpenable(identifier))
        {
            EngineConsole.LogWarning($"{owner} ## The link \"{identifier}\" is not an https or mailto address; it is not opened.");
            return false;
        }

        opener.OpenUrl(identifier);
        return true;
    }
}

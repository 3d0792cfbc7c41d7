using Pelorin.AssetManager;

namespace Vuzizo.Events;

/// <summary>
/// Where a special event's files lie: below the media root the server gives for the event, in a folder named by the
/// event, escaped as one path segment. Both come from server data, so a root that is not an absolute https address
/// (plain http to loopback serves development) and a name that would leave the root ("..", ".") are refused rather
/// than turned into an address of the device's files or of another folder.
/// </summary>
public static class SpecialEventAddress
{
    /// <summary>The event's folder address, or why there is none.</summary>
    public static bool TryFolder(string? mediaRoot, string? eventName, out string folder, out string refusal)
    {
        folder = string.Empty;
        if (!RemoteAddress.IsAllowed(mediaRoot))
        {
            refusal = $"the media root \"{mediaRoot}\" is not an absolute https address";
            return false;
        }

        if (string.IsNullOrWhiteSpace(eventName) || eventName is "." or "..")
        {
            refusal = $"the event name \"{eventName}\" names no folder of its own";
            return false;
        }

        refusal = string.Empty;
        folder = mediaRoot!.TrimEnd('/') + "/" + Uri.EscapeDataString(eventName);
        return true;
    }
}

namespace Engine.Device;

/// <summary>What the app asks of the desktop around it: the clipboard and opening web links in the browser.</summary>
public interface ISystemShell
{
    /// <summary>The clipboard's text ("" when it holds none); setting it replaces the clipboard.</summary>
    string ClipboardText { get; set; }

    /// <summary>
    /// Opens <paramref name="url"/> in the user's browser (or mail program) when it is an absolute http or https link
    /// or a mailto address and returns true; refuses anything else (files, other schemes, relative text) and returns false.
    /// </summary>
    bool OpenUrl(string url);
}

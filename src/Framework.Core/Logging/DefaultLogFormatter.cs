using System.Globalization;

namespace Framework.Core.V1;

/// <summary>
/// Writes "path:line message", the path shortened to the part below the source root ("src"), so that
/// "/home/me/vuzizo/src/Framework.Core/Logging/Log.cs" becomes "Framework.Core/Logging/Log.cs".
/// A path outside a source root stays whole. The level is not printed.
/// The start-up's log forwarder reads the leading "path.ext:line" back, up to the first blank.
/// </summary>
public sealed class DefaultLogFormatter : ILogFormatter
{
    private const string SourceRoot = "src";

    public string Format(LogLevel level, string message, string sourceFilePath, int sourceLineNumber) =>
        string.Format(CultureInfo.InvariantCulture, "{0}:{1} {2}", CutPath(sourceFilePath), sourceLineNumber, message);

    /// <summary>
    /// The text after the last "src" folder of the path. The last one is taken because the checkout itself may sit
    /// below a folder of that name.
    /// </summary>
    internal static string CutPath(string sourceFilePath)
    {
        var cut = Math.Max(
            sourceFilePath.LastIndexOf("/" + SourceRoot + "/", StringComparison.Ordinal),
            sourceFilePath.LastIndexOf("\\" + SourceRoot + "\\", StringComparison.Ordinal));
        return cut >= 0 ? sourceFilePath[(cut + SourceRoot.Length + 2)..] : sourceFilePath;
    }
}

namespace Framework.Core.V1;

public static partial class Log
{
    /// <summary>A logger bound to one source location, for code that logs on behalf of another place.</summary>
    public sealed class Delegate
    {
        public Delegate(string sourceFilePath, int sourceLineNumber)
        {
            ArgumentNullException.ThrowIfNull(sourceFilePath);
            SourceFilePath = sourceFilePath;
            SourceLineNumber = sourceLineNumber;
        }

        public string SourceFilePath { get; }

        public int SourceLineNumber { get; }

        /// <summary>Logs the message at <see cref="LogLevel.Info"/> under the bound path and line.</summary>
        public void Log(string message) => Instance.DoLog(LogLevel.Info, message, SourceFilePath, SourceLineNumber);
    }
}

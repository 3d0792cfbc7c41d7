namespace Framework.Core.V1;

/// <summary>Turns one log call into the line that the outputs write.</summary>
public interface ILogFormatter
{
    string Format(LogLevel level, string message, string sourceFilePath, int sourceLineNumber);
}

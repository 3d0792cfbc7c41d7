namespace Engine.Net.WebSockets;

/// <summary>Severity of the client's own log lines, lowest first.</summary>
public enum WebSocketLogLevel
{
    Trace = 0,
    Debug = 1,
    Info = 2,
    Warn = 3,
    Error = 4,
    Fatal = 5,
}

/// <summary>Receives one log line of the client with the client's source file and line.</summary>
public delegate void WebSocketLogOutput(WebSocketLogLevel level, string message, string file, int line);

namespace Engine.Net.WebSockets;

/// <summary>One whole received message: <see cref="Text"/> for a text message, <see cref="Data"/> for a binary one.</summary>
public readonly record struct WebSocketMessage(bool IsBinary, string? Text, byte[]? Data);

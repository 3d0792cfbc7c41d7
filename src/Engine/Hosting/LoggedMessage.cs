using Engine.Logging;

namespace Engine.Hosting;

/// <summary>One message a <see cref="HeadlessHost"/> heard from its console.</summary>
public sealed record LoggedMessage(string Text, string StackTrace, LogType Type, long Frame);

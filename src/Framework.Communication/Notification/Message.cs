using System.Globalization;

namespace Framework.Communication.V1.Impl;

/// <summary>A record the client sends, carried by the chart until a connection is processed.</summary>
public sealed class Message(object value)
{
    public object value { get; } = value;

    public override string ToString() => string.Format(CultureInfo.InvariantCulture, "{0}: {1}", "value", value);
}

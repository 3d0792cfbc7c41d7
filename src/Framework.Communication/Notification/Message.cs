using System.Globalization;

namespace Framework.Communication.V1.Impl;

/// <summary>A record the client sends, carried by the chart until a connection is processed.</summary>
public sealed class Message(object value)
{
#pragma warning disable IDE1006 // The documented name.
    public object value { get; } = value;
#pragma warning restore IDE1006

    public override string ToString() => string.Format(CultureInfo.InvariantCulture, "{0}: {1}", "value", value);
}

using System.Globalization;

namespace Framework.Communication.V1.Impl;

/// <summary>The body of an acknowledgement.</summary>
public sealed class AckedMessageBody(int id)
{
    public string id = id.ToString(CultureInfo.InvariantCulture);
}

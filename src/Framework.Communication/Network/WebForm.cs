using System.Text;

namespace Framework.Communication.V1.Impl;

/// <summary>
/// Text fields sent as an "application/x-www-form-urlencoded" body: <see cref="Data"/> is the encoded body and
/// <see cref="Headers"/> the content type that goes with it.
/// </summary>
public sealed class WebForm
{
    public const string ContentType = "application/x-www-form-urlencoded";

    private readonly List<KeyValuePair<string, string>> _fields = [];

    public IReadOnlyList<KeyValuePair<string, string>> Fields => _fields;

    /// <summary>The form's own headers: its content type.</summary>
    public IReadOnlyDictionary<string, string> Headers { get; } = new Dictionary<string, string> { ["Content-Type"] = ContentType };

    public void AddField(string name, string value)
    {
        ArgumentNullException.ThrowIfNull(name);
        ArgumentNullException.ThrowIfNull(value);
        _fields.Add(new(name, value));
    }

    /// <summary>The encoded body: "name=value" pairs joined with "&amp;", form-escaped; empty when there is no field.</summary>
    public byte[] Data => Encoding.UTF8.GetBytes(string.Join("&", _fields.Select(f => WebRequestUtil.Escape(f.Key) + "=" + WebRequestUtil.Escape(f.Value))));
}

using System.Globalization;
using System.Text;
using Newtonsoft.Json;

namespace Vuzizo.Backend.Rest;

/// <summary>
/// Writes a request body as compact JSON, keys in the order written. Every text, member names included (a store's
/// product id is one), is escaped, so that no text can change the body's structure: a double quote and a backslash get a backslash, the usual control characters their
/// short escapes, and every other control character, the apostrophe and the angle brackets "\u" and four lower-case
/// hexadecimal digits, as the backend expects the store's purchase data. A missing text is written as the empty text.
/// </summary>
public sealed class JsonBody : IDisposable
{
    private readonly StringWriter _text = new(CultureInfo.InvariantCulture);
    private readonly EscapingWriter _writer;

    public JsonBody()
    {
        _writer = new EscapingWriter(_text);
    }

    public JsonBody StartObject()
    {
        _writer.WriteStartObject();
        return this;
    }

    public JsonBody EndObject()
    {
        _writer.WriteEndObject();
        return this;
    }

    public JsonBody StartArray()
    {
        _writer.WriteStartArray();
        return this;
    }

    public JsonBody EndArray()
    {
        _writer.WriteEndArray();
        return this;
    }

    /// <summary>Starts the member <paramref name="name"/>; its value comes next.</summary>
    public JsonBody Key(string name)
    {
        _writer.WritePropertyName(name);
        return this;
    }

    public JsonBody Text(string name, string? value) => Key(name).Text(value);

    public JsonBody Text(string? value)
    {
        _writer.WriteValue(value ?? string.Empty);
        return this;
    }

    public JsonBody Number(string name, long value)
    {
        _writer.WritePropertyName(name);
        _writer.WriteValue(value);
        return this;
    }

    /// <summary>The body written so far.</summary>
    public override string ToString()
    {
        _writer.Flush();
        return _text.ToString();
    }

    public void Dispose()
    {
        ((IDisposable)_writer).Dispose();
        _text.Dispose();
    }

    /// <summary><paramref name="value"/> as the text of a JSON string, without the surrounding quotes.</summary>
    public static string Escape(string? value)
    {
        if (string.IsNullOrEmpty(value))
        {
            return string.Empty;
        }

        if (!value.Any(NeedsEscape))
        {
            return value;
        }

        var text = new StringBuilder(value.Length + 8);
        foreach (var c in value)
        {
            switch (c)
            {
                case '\b': text.Append("\\b"); break;
                case '\t': text.Append("\\t"); break;
                case '\n': text.Append("\\n"); break;
                case '\f': text.Append("\\f"); break;
                case '\r': text.Append("\\r"); break;
                case '"': text.Append("\\\""); break;
                case '\\': text.Append("\\\\"); break;
                case '\'' or '<' or '>':
                case < ' ':
                    text.Append("\\u").Append(((int)c).ToString("x4", CultureInfo.InvariantCulture));
                    break;
                default: text.Append(c); break;
            }
        }

        return text.ToString();
    }

    private static bool NeedsEscape(char c) => c < ' ' || c is '"' or '\\' or '\'' or '<' or '>';

    /// <summary>The writer's own structure, with every text value and member name in <see cref="Escape"/>'s form.</summary>
    private sealed class EscapingWriter(TextWriter text) : JsonTextWriter(text)
    {
        public override void WriteValue(string? value) => WriteRawValue("\"" + Escape(value) + "\"");

        // The name goes out already escaped, so the writer is told not to escape it again.
        public override void WritePropertyName(string name) => base.WritePropertyName(Escape(name), escape: false);

        public override void WritePropertyName(string name, bool escape) => base.WritePropertyName(Escape(name), escape: false);
    }
}

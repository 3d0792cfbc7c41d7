using Newtonsoft.Json;

namespace Vuzizo.Backend.GraphQl;

/// <summary>
/// Reads enumerations from their member names (exactly, then ignoring case) or numbers. A name it does not know
/// leaves the member at its default and is noted in <paramref name="unknown"/>.
/// </summary>
internal sealed class LenientEnumConverter(UnknownEnumNames unknown) : JsonConverter
{
    public override bool CanWrite => false;

    public override bool CanConvert(Type objectType) => (Nullable.GetUnderlyingType(objectType) ?? objectType).IsEnum;

    public override object? ReadJson(JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer)
    {
        var enumType = Nullable.GetUnderlyingType(objectType) ?? objectType;
        switch (reader.TokenType)
        {
            case JsonToken.Null:
                return existingValue;
            case JsonToken.Integer:
                return Enum.ToObject(enumType, Convert.ToInt64(reader.Value, System.Globalization.CultureInfo.InvariantCulture));
            case JsonToken.String:
                var name = (string)reader.Value!;
                if (Enum.TryParse(enumType, name, ignoreCase: false, out var exact) && Enum.IsDefined(enumType, exact!))
                {
                    return exact;
                }

                if (Enum.TryParse(enumType, name, ignoreCase: true, out var loose) && Enum.IsDefined(enumType, loose!))
                {
                    return loose;
                }

                unknown.Names.Add((enumType, name, reader.Path));
                return existingValue ?? Activator.CreateInstance(enumType);
            default:
                throw new JsonSerializationException(
                    $"Unexpected {reader.TokenType} for the {enumType.Name} at {reader.Path}: a member name or number was expected.");
        }
    }

    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) =>
        throw new NotSupportedException("Enumerations are written by the default writer.");
}

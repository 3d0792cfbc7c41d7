using System.Globalization;
using System.Numerics;
using Newtonsoft.Json;

namespace Vuzizo.Backend.GraphQl;

/// <summary>
/// Reads enumerations from their member names (exactly, then ignoring case) or numbers. A name it does not know, or a
/// number that is not a whole number within the range of the enumeration's underlying type, leaves the member at its
/// default and is noted in <paramref name="unknown"/>: one odd member never costs the rest of the answer.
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
                if (MemberNumber(enumType, reader.Value) is { } member)
                {
                    return member;
                }

                return Unknown(enumType, Convert.ToString(reader.Value, CultureInfo.InvariantCulture) ?? string.Empty, reader.Path, existingValue);
            case JsonToken.Float:
                return Unknown(enumType, Convert.ToString(reader.Value, CultureInfo.InvariantCulture) ?? string.Empty, reader.Path, existingValue);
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

                return Unknown(enumType, name, reader.Path, existingValue);
            default:
                throw new JsonSerializationException(
                    $"Unexpected {reader.TokenType} for the {enumType.Name} at {reader.Path}: a member name or number was expected.");
        }
    }

    // The reader gives a long, or a big integer for a number beyond 64 bits; either must fit the underlying type,
    // which Enum.ToObject would otherwise truncate silently or refuse with a cast error.
    private static object? MemberNumber(Type enumType, object? number)
    {
        BigInteger value = number switch
        {
            BigInteger big => big,
            long whole => whole,
            _ => Convert.ToInt64(number, CultureInfo.InvariantCulture),
        };
        var (min, max) = Range(Enum.GetUnderlyingType(enumType));
        if (value < min || value > max)
        {
            return null;
        }

        return value.Sign < 0 ? Enum.ToObject(enumType, (long)value) : Enum.ToObject(enumType, (ulong)value);
    }

    private static (BigInteger Min, BigInteger Max) Range(Type underlying) => Type.GetTypeCode(underlying) switch
    {
        TypeCode.SByte => (sbyte.MinValue, sbyte.MaxValue),
        TypeCode.Byte => (byte.MinValue, byte.MaxValue),
        TypeCode.Int16 => (short.MinValue, short.MaxValue),
        TypeCode.UInt16 => (ushort.MinValue, ushort.MaxValue),
        TypeCode.Int32 => (int.MinValue, int.MaxValue),
        TypeCode.UInt32 => (uint.MinValue, uint.MaxValue),
        TypeCode.Int64 => (long.MinValue, long.MaxValue),
        _ => (ulong.MinValue, ulong.MaxValue),
    };

    private object? Unknown(Type enumType, string text, string path, object? existingValue)
    {
        unknown.Names.Add((enumType, text, path));
        return existingValue ?? Activator.CreateInstance(enumType);
    }

    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) =>
        throw new NotSupportedException("Enumerations are written by the default writer.");
}

using System.Globalization;
using System.Numerics;
using Newtonsoft.Json.Linq;

namespace Framework.Communication.V1.Impl;

/// <summary>
/// Puts properties into a tracking event. Every operation adds the member only when its key is absent, so the
/// first writer of a key wins.
/// </summary>
public static class Extensions
{
    public static void AddEventProperty(this JObject trackingEvent, string key, int value) =>
        trackingEvent.AddEventProperty(key, new JValue((long)value));

    public static void AddEventProperty(this JObject trackingEvent, string key, long value) =>
        trackingEvent.AddEventProperty(key, new JValue(value));

    public static void AddEventProperty(this JObject trackingEvent, string key, float value) =>
        trackingEvent.AddEventProperty(key, (double)value);

    public static void AddEventProperty(this JObject trackingEvent, string key, double value) =>
        trackingEvent.AddEventProperty(key, Number(value));

    public static void AddEventProperty(this JObject trackingEvent, string key, string? value) =>
        trackingEvent.AddEventProperty(key, value is null ? JValue.CreateNull() : new JValue(value));

    public static void AddEventProperty(this JObject trackingEvent, string key, bool value) =>
        trackingEvent.AddEventProperty(key, new JValue(value));

    public static void AddEventProperty(this JObject trackingEvent, string key, JToken? value)
    {
        ArgumentNullException.ThrowIfNull(trackingEvent);
        ArgumentNullException.ThrowIfNull(key);
        if (!trackingEvent.ContainsKey(key))
        {
            trackingEvent.Add(key, value ?? JValue.CreateNull());
        }
    }

    /// <summary>One caller parameter, converted by the value's run-time type; skipped when its key is present.</summary>
    public static void AddEventProperty(this JObject trackingEvent, KeyValuePair<string, object?> pair)
    {
        ArgumentNullException.ThrowIfNull(trackingEvent);
        if (trackingEvent.ContainsKey(pair.Key))
        {
            return;
        }

        switch (pair.Value)
        {
            case null:
                trackingEvent.AddEventProperty(pair.Key, JValue.CreateNull());
                break;
            case int i:
                trackingEvent.AddEventProperty(pair.Key, i);
                break;
            case long l:
                trackingEvent.AddEventProperty(pair.Key, l);
                break;
            case float f:
                trackingEvent.AddEventProperty(pair.Key, f);
                break;
            case double d:
                trackingEvent.AddEventProperty(pair.Key, d);
                break;
            case string s:
                trackingEvent.AddEventProperty(pair.Key, s);
                break;
            case bool b:
                trackingEvent.AddEventProperty(pair.Key, b);
                break;
            default:
                trackingEvent.AddEventProperty(pair.Key, Convert.ToString(pair.Value, CultureInfo.InvariantCulture));
                break;
        }
    }

    /// <summary>True for a number without a fraction (either JSON number kind).</summary>
    internal static bool IsWholeNumber(JToken? token) => token?.Type switch
    {
        JTokenType.Integer => true,
        JTokenType.Float => token is JValue { Value: double d } && double.IsFinite(d) && Math.Floor(d) == d,
        _ => false,
    };

    /// <summary>The id as a 32-bit integer when the token is a whole number in that range.</summary>
    internal static bool TryGetId(JToken? token, out int id)
    {
        id = 0;
        if (token is not JValue { Value: not null } value || !IsWholeNumber(token))
        {
            return false;
        }

        double number;
        switch (value.Value)
        {
            case long l:
                number = l;
                break;
            case int i:
                number = i;
                break;
            case double d:
                number = d;
                break;
            case float f:
                number = f;
                break;
            case decimal m:
                number = (double)m;
                break;
            default:
                return false;
        }

        if (number < int.MinValue || number > int.MaxValue)
        {
            return false;
        }

        id = (int)number;
        return true;
    }

    // Whole values are written without a fraction or an exponent, as the backend reads them: as a long where one
    // holds them, beyond that as the double's exact digits.
    private static JValue Number(double value)
    {
        if (!double.IsFinite(value) || Math.Floor(value) != value)
        {
            return new JValue(value);
        }

        return Math.Abs(value) < 9.2233720368547758E18 ? new JValue((long)value) : new JValue(new BigInteger(value));
    }
}

using System.Globalization;

namespace Vuzizo.Integrations.Firebase;

/// <summary>One parameter of a Firebase Analytics event: an integer, a floating-point number or a text.</summary>
public sealed record FirebaseParameter(string Name, long? LongValue, double? DoubleValue, string? TextValue)
{
    /// <summary>A 64-bit integer as an integer, a double as a floating-point number, anything else (32-bit integers and booleans too) as its text.</summary>
    public static FirebaseParameter From(string name, object? value) => value switch
    {
        long number => new FirebaseParameter(name, number, null, null),
        double number => new FirebaseParameter(name, null, number, null),
        _ => new FirebaseParameter(name, null, null, Convert.ToString(value, CultureInfo.InvariantCulture) ?? string.Empty),
    };
}

using System.Globalization;
using Engine.Device;

namespace Framework.Core.V1;

/// <summary>The app's version as one number (major × 1 000 000 + minor × 1 000 + patch), sent with token requests.</summary>
public sealed class ClientVersionService
{
    /// <summary>The number used when the app's version text cannot be read as one.</summary>
    public const int FallbackClientVersion = 1003;

    private readonly IDeviceInfo _deviceInfo;
    private int? _convertedClientVersion;

    public ClientVersionService(IDeviceInfo deviceInfo)
    {
        ArgumentNullException.ThrowIfNull(deviceInfo);
        _deviceInfo = deviceInfo;
    }

    /// <summary>The app's version as one number, converted at the first call and kept.</summary>
    public int GetClientVersion() =>
        _convertedClientVersion ??= ConvertToVersionNumber(_deviceInfo.AppVersion, FallbackClientVersion);

    /// <summary>
    /// Reads up to three dot-separated whole numbers, the last one counting as units, the one before it as
    /// thousands and the first as millions: "3.12.1" is 3 012 001, "3.12" is 3 012, "7" is 7. More than three
    /// parts, or a part that is not a whole number, gives <paramref name="fallback"/>.
    /// </summary>
    public static int ConvertToVersionNumber(string? text, int fallback)
    {
        if (text is null)
        {
            return fallback;
        }

        var parts = text.Split('.');
        if (parts.Length > 3)
        {
            return fallback;
        }

        var number = 0;
        var weight = 1;
        for (var i = parts.Length - 1; i >= 0; i--)
        {
            if (!int.TryParse(parts[i], NumberStyles.Integer, CultureInfo.InvariantCulture, out var part))
            {
                return fallback;
            }

            number = unchecked(number + (part * weight));
            weight = unchecked(weight * 1000);
        }

        return number;
    }
}

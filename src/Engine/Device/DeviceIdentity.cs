using System.Globalization;
using System.Security.Cryptography;
using Engine.Logging;
using Engine.Storage;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Engine.Device;

/// <summary>
/// The device's ids, made at the first run and kept in <c>device.json</c> of the data folder, apart from the
/// preferences so that clearing them keeps the ids. An unreadable file is replaced by new ids, with a warning.
/// </summary>
public sealed class DeviceIdentity
{
    public const string FileName = "device.json";

    private DeviceIdentity(string deviceId, string androidId)
    {
        DeviceId = deviceId;
        AndroidId = androidId;
    }

    public string DeviceId { get; }

    public string AndroidId { get; }

    /// <summary>Reads the ids from <paramref name="folder"/>, making and saving them on the first run.</summary>
    public static DeviceIdentity LoadOrCreate(DataFolder folder, IConsoleLog console)
    {
        ArgumentNullException.ThrowIfNull(folder);
        ArgumentNullException.ThrowIfNull(console);
        var path = folder.PathOf(FileName);
        if (File.Exists(path))
        {
            var read = TryRead(File.ReadAllText(path, AtomicFile.Utf8));
            if (read is not null)
            {
                return read;
            }

            console.LogWarning($"DeviceIdentity ## {FileName} could not be read; new device ids were made.");
        }

        var identity = new DeviceIdentity(Guid.NewGuid().ToString(), Convert.ToHexStringLower(RandomNumberGenerator.GetBytes(8)));
        var json = new JObject { ["deviceId"] = identity.DeviceId, ["androidId"] = identity.AndroidId };
        AtomicFile.WriteAllText(path, json.ToString(Formatting.Indented));
        return identity;
    }

    private static DeviceIdentity? TryRead(string text)
    {
        try
        {
            var root = JObject.Parse(text);
            var deviceId = root.Value<string>("deviceId");
            var androidId = root.Value<string>("androidId");
            if (!Guid.TryParse(deviceId, out _) || androidId is not { Length: 16 } ||
                !ulong.TryParse(androidId, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out _))
            {
                return null;
            }

            return new DeviceIdentity(deviceId!, androidId);
        }
        catch (Exception exception) when (exception is JsonException or InvalidCastException or FormatException)
        {
            return null;
        }
    }
}

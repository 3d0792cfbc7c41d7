using System.Globalization;
using Engine.Logging;
using Engine.Storage;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Engine.Device;

/// <summary>
/// The device's ids, made at the first run and kept in <c>device.json</c> of the data folder, apart from the
/// preferences so that clearing them keeps the ids. A file that cannot be parsed is moved aside to
/// <c>device.json.corrupt</c>, as the other stores do, and replaced by new ids, with a warning; one the system does
/// not let us read, one that is not a regular file and one over <see cref="MaxFileBytes"/> are a
/// <see cref="DataFileException"/>.
/// </summary>
public sealed class DeviceIdentity
{
    public const string FileName = "device.json";

    /// <summary>The largest file read: the two ids take under a hundred bytes.</summary>
    public const int MaxFileBytes = 4 * 1024;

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
        AtomicFile.RemoveStaleTemporaryFiles(path, problem => console.LogWarning($"DeviceIdentity ## {problem}"));
        if (StoredFile.ReadText(path, MaxFileBytes) is { } text)
        {
            var read = TryRead(text);
            if (read is not null)
            {
                return read;
            }

            StoredFile.MoveAside(path);
            console.LogWarning($"DeviceIdentity ## {FileName} could not be read; it was moved to {FileName}{PlayerPrefs.CorruptSuffix} and new device ids were made.");
        }

        var identity = new DeviceIdentity(Guid.NewGuid().ToString(), NewAndroidId(Guid.NewGuid()));
        var json = new JObject { ["deviceId"] = identity.DeviceId, ["androidId"] = identity.AndroidId };
        try
        {
            AtomicFile.WriteAllText(path, json.ToString(Formatting.Indented));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw new DataFileException(path, $"{path} cannot be written: {StoredFile.Reason(exception)}.", exception);
        }

        return identity;
    }

    /// <summary>
    /// Sixteen hex digits from the random bits of a new GUID, which the system's secure source fills: its bytes 0 to 5
    /// and 9 and 10 (bytes 7 and 8 hold the version and variant). A GUID, unlike the cryptography library's random
    /// source, does not load the system's TLS library, which a first start offline has no other use for (4 MB).
    /// </summary>
    internal static string NewAndroidId(Guid random)
    {
        Span<byte> bytes = stackalloc byte[16];
        random.TryWriteBytes(bytes);
        Span<byte> id = stackalloc byte[8];
        bytes[..6].CopyTo(id);
        bytes[9..11].CopyTo(id[6..]);
        return Convert.ToHexStringLower(id);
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

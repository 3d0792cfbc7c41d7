using Engine.Device;
using Engine.Logging;
using Engine.Storage;
using Vuzizo.Interface.Localization;

namespace Vuzizo.App.Storage;

/// <summary>
/// The device-id lookup (the stored Android id, else the device's own, unless the switch turned it off), and the
/// guest's default name and avatar.
/// </summary>
public sealed class AccountUtils
{
    public const string AndroidIdKey = "AndroidId";
    public const string RestoreDeviceIdActiveKey = "RestoreDeviceIdActive";
    public const string DefaultUserNameKey = "generic.guestName";
    public const string DefaultUserAvatarUrl = "Generic_1.png";

    private readonly IPlayerPrefs _prefs;
    private readonly IDeviceInfo _device;
    private readonly IConsoleLog _console;

    public AccountUtils(IPlayerPrefs prefs, IDeviceInfo device, IConsoleLog console)
    {
        ArgumentNullException.ThrowIfNull(prefs);
        ArgumentNullException.ThrowIfNull(device);
        ArgumentNullException.ThrowIfNull(console);
        _prefs = prefs;
        _device = device;
        _console = console;
    }

    /// <summary>The Android id, or the empty text when "RestoreDeviceIdActive" holds 0 or the device gives none.</summary>
    public string GetAndroidId()
    {
        if (_prefs.HasKey(RestoreDeviceIdActiveKey) && _prefs.GetInt(RestoreDeviceIdActiveKey) == 0)
        {
            return string.Empty;
        }

        var stored = _prefs.GetString(AndroidIdKey);
        if (!string.IsNullOrEmpty(stored))
        {
            _console.Log("## RefreshToken ## Found stored Android Id: " + stored);
            return stored;
        }

        var id = _device.AndroidId;
        _console.Log("## RefreshToken ## Android Id: " + id);
        if (string.IsNullOrEmpty(id))
        {
            return string.Empty;
        }

        _prefs.SetString(AndroidIdKey, id);
        _prefs.Save();
        return id;
    }

    /// <summary>The localized guest name.</summary>
    public static string GetDefaultUserName(ILocalizationManager texts)
    {
        ArgumentNullException.ThrowIfNull(texts);
        return texts.GetLocalized(DefaultUserNameKey);
    }

    public static string GetDefaultUserAvatarUrl() => DefaultUserAvatarUrl;

    /// <summary><paramref name="name"/>, or the guest name when it is absent or empty.</summary>
    public static string GetUserName(string? name, ILocalizationManager texts) =>
        string.IsNullOrEmpty(name) ? GetDefaultUserName(texts) : name;

    /// <summary>The name is one of the guest names, "Guest" or "Invité" (exact comparison).</summary>
    public static bool HasGuestUserName(string? userName) => userName is "Guest" or "Invité";
}

using Engine.UI.Layout;
using Engine.UI.Scene;
using Vuzizo.Interface.Widgets;

namespace Vuzizo.Popups.Settings;

/// <summary>What the settings popup's template builds: the switches, the account's and support's buttons, the legal pages, the version and the two columns.</summary>
public sealed class SettingsPopupParts
{
    public required SettingsSwitchButtonElement LanguageSwitchButtonElement { get; init; }

    public required SettingsSwitchButtonElement MusicSwitchButtonElement { get; init; }

    public required SettingsSwitchButtonElement SoundSwitchButtonElement { get; init; }

    public required SettingsSwitchButtonElement PerformanceSwitchButtonElement { get; init; }

    public required SettingsSwitchButtonElement PersonalizedAdsSwitchButtonElement { get; init; }

    public required TextButtonElement AmazonButtonElement { get; init; }

    public required TextButtonElement AppleButtonElement { get; init; }

    public required TextButtonElement DeleteButtonElement { get; init; }

    public required TextButtonElement FacebookButtonElement { get; init; }

    public required TextButtonElement GoogleButtonElement { get; init; }

    public required TextButtonElement ImprintButtonElement { get; init; }

    public required TextButtonElement PrivacyButtonElement { get; init; }

    public required TextButtonElement TermsButtonElement { get; init; }

    /// <summary>The version label, a button that opens the development menu in a debug build.</summary>
    public required TextButtonElement VersionButtonElement { get; init; }

    /// <summary>Support, with the badge of its unread messages.</summary>
    public required NotificationTextButtonElement HelpButtonElement { get; init; }

    /// <summary>The note under the performance switch, shown while the high frame rate is on.</summary>
    public required Node PerformanceWarningText { get; init; }

    /// <summary>The line that says the program has no sound device, so music and sounds cannot be on.</summary>
    public required Node NoSoundDeviceText { get; init; }

    /// <summary>The column of the provider logins.</summary>
    public required VerticalLayoutGroup AccountVerticalLayoutGroup { get; init; }

    /// <summary>The column of the switches.</summary>
    public required VerticalLayoutGroup SettingsVerticalLayoutGroup { get; init; }
}

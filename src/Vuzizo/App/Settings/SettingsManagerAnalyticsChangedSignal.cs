namespace Vuzizo.App.Settings;

/// <summary>The analytics switch was set and saved.</summary>
public sealed class SettingsManagerAnalyticsChangedSignal;

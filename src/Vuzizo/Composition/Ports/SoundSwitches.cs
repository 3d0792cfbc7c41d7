/*
 * Passes each read and write of the table's two switches straight to the settings manager it is
 * given and keeps no copy, so a read returns whatever that manager reports then.
 */
using Vuzizo.App.Settings;
using Vuzizo.Table.Boxes;

namespace Vuzizo.Composition.Ports;

/// <summary>The table's music and sound switches: the player's settings.</summary>
public sealed class SoundSwitches(SettingsManager settings) : ISoundSwitches
{
    private readonly SettingsManager _settings = settings ?? throw new ArgumentNullException(nameof(settings));

    public bool HasMusicEnabled => _settings.HasMusicEnabled;

    public bool HasSoundEnabled => _settings.HasSoundEnabled;

    public void SetMusicActive(bool value) => _settings.SetMusicActive(value);

    public void SetSoundActive(bool value) => _settings.SetSoundActive(value);
}

using Engine.Injection;
using Engine.UI.Scene;
using Engine.UI.Widgets;
using Vuzizo.Game.Signals;
using Vuzizo.Integrations.Helpshift;
using Vuzizo.Interface.Audio;
using Vuzizo.Interface.Elements;
using Vuzizo.Interface.Framework;
using Vuzizo.Table.Chat;

namespace Vuzizo.Table.Boxes;

/// <summary>
/// The table's side settings panel, sliding in as the phone's chat panel does: the music and sound switches, the rules
/// box's switch, help, and going home (the exit box, or the tournament's).
/// </summary>
public class SideSettingsView : CommunicationViewPhone, IBuiltView<SideSettingsParts>
{
    private bool _rulesIconVisibility = true;
    private ViewParts<SideSettingsParts> _settingsParts;

    public UIToggleButton MusicToggle => Settings.MusicToggle;

    public UIToggleButton SfxToggle => Settings.SfxToggle;

    /// <summary>The engine toggles that draw the two switches' state.</summary>
    public Toggle MusicToggleLook => Settings.MusicToggleLook;

    public Toggle SfxToggleLook => Settings.SfxToggleLook;

    public Node RulesVisibleIcon => Settings.RulesVisibleIcon;

    public Node RulesHiddenIcon => Settings.RulesHiddenIcon;

    [Inject]
    public IHelpshiftManager HelpshiftManager { get; set; } = null!;

    [Inject]
    public ISoundSwitches SettingsManager { get; set; } = null!;

    /// <summary>Whether the rules box shows; the icon offers the opposite.</summary>
    public bool RulesIconVisibility
    {
        get => _rulesIconVisibility;
        set
        {
            if (value == _rulesIconVisibility)
            {
                return;
            }

            _rulesIconVisibility = value;
            RulesHiddenIcon.SetActive(value);
            RulesVisibleIcon.SetActive(!value);
        }
    }

    /// <summary>Takes the sliding panel's parts, the switches and the rules button's icons.</summary>
    public void Build(SideSettingsParts parts)
    {
        ArgumentNullException.ThrowIfNull(parts);
        Build(parts.Panel);
        _settingsParts.Set(parts, this);
    }

    public override void Initialize()
    {
        base.Initialize();
        MusicToggle.OnToggle = value =>
        {
            SettingsManager.SetMusicActive(value);
            MusicToggleLook.SetIsOnWithoutNotify(value);
        };
        SfxToggle.OnToggle = value =>
        {
            SettingsManager.SetSoundActive(value);
            SfxToggleLook.SetIsOnWithoutNotify(value);
        };
        RulesIconVisibility = false;
    }

    public override void Show(bool useTransition = true, Action? transitionDone = null)
    {
        base.Show(useTransition, transitionDone);
        var music = SettingsManager.HasMusicEnabled;
        var sound = SettingsManager.HasSoundEnabled;
        MusicToggle.Initialize(music);
        MusicToggleLook.SetIsOnWithoutNotify(music);
        SfxToggle.Initialize(sound);
        SfxToggleLook.SetIsOnWithoutNotify(sound);
    }

    public void OnHomeClicked()
    {
        Audio.PlaySfx(AudioGroup.GeneralClick);
        SignalBus.Fire(new GoToExitMenuSignal());
    }

    public void OnTournamentHomeClicked()
    {
        Audio.PlaySfx(AudioGroup.GeneralClick);
        SignalBus.Fire(new GoToTournamentExitMenuSignal());
    }

    public void OnHelpClicked()
    {
        Audio.PlaySfx(AudioGroup.GeneralClick);
        HelpshiftManager.OpenGeneralHelp();
    }

    /// <summary>
    /// Shows or hides the rules on the table. The rules lie on the table beneath this panel, whose shade takes every
    /// press around it, so the panel slides away when they show: they can be read, and their own close button closes them.
    /// </summary>
    public void OnRulesClicked()
    {
        Audio.PlaySfx(AudioGroup.GeneralClick);
        var show = !RulesIconVisibility;
        SignalBus.Fire(new OnRulesToggled(show));
        if (show)
        {
            Hide();
        }
    }

    private SideSettingsParts Settings => _settingsParts.Of(this);
}

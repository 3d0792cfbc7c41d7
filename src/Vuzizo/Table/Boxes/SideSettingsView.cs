using Engine.Injection;
using Engine.UI.Scene;
using Engine.UI.Widgets;
using Vuzizo.Game.Signals;
using Vuzizo.Integrations.Helpshift;
using Vuzizo.Interface.Audio;
using Vuzizo.Interface.Elements;
using Vuzizo.Table.Chat;

namespace Vuzizo.Table.Boxes;

/// <summary>
/// The table's side settings panel, sliding in as the phone's chat panel does: the music and sound switches, the rules
/// box's switch, help, and going home (the exit box, or the tournament's).
/// </summary>
public class SideSettingsView : CommunicationViewPhone
{
    private bool _rulesIconVisibility = true;

    public UIToggleButton? MusicToggle { get; set; }

    public UIToggleButton? SfxToggle { get; set; }

    /// <summary>The engine toggles that draw the two switches' state.</summary>
    public Toggle? MusicToggleLook { get; set; }

    public Toggle? SfxToggleLook { get; set; }

    public Node? RulesVisibleIcon { get; set; }

    public Node? RulesHiddenIcon { get; set; }

    [Inject(Optional = true)]
    public IHelpshiftManager? HelpshiftManager { get; set; }

    [Inject(Optional = true)]
    public ISoundSwitches? SettingsManager { get; set; }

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
            RulesHiddenIcon?.SetActive(value);
            RulesVisibleIcon?.SetActive(!value);
        }
    }

    public override void Initialize()
    {
        base.Initialize();
        if (MusicToggle is not null)
        {
            MusicToggle.OnToggle = value =>
            {
                SettingsManager?.SetMusicActive(value);
                MusicToggleLook?.SetIsOnWithoutNotify(value);
            };
        }

        if (SfxToggle is not null)
        {
            SfxToggle.OnToggle = value =>
            {
                SettingsManager?.SetSoundActive(value);
                SfxToggleLook?.SetIsOnWithoutNotify(value);
            };
        }

        RulesIconVisibility = false;
    }

    public override void Show(bool useTransition = true, Action? transitionDone = null)
    {
        base.Show(useTransition, transitionDone);
        var music = SettingsManager?.HasMusicEnabled ?? false;
        var sound = SettingsManager?.HasSoundEnabled ?? false;
        MusicToggle?.Initialize(music);
        MusicToggleLook?.SetIsOnWithoutNotify(music);
        SfxToggle?.Initialize(sound);
        SfxToggleLook?.SetIsOnWithoutNotify(sound);
    }

    public void OnHomeClicked()
    {
        Audio?.PlaySfx(AudioGroup.GeneralClick);
        SignalBus?.Fire(new GoToExitMenuSignal());
    }

    public void OnTournamentHomeClicked()
    {
        Audio?.PlaySfx(AudioGroup.GeneralClick);
        SignalBus?.Fire(new GoToTournamentExitMenuSignal());
    }

    public void OnHelpClicked()
    {
        Audio?.PlaySfx(AudioGroup.GeneralClick);
        HelpshiftManager?.OpenGeneralHelp();
    }

    public void OnRulesClicked()
    {
        Audio?.PlaySfx(AudioGroup.GeneralClick);
        SignalBus?.Fire(new OnRulesToggled(!RulesIconVisibility));
    }
}

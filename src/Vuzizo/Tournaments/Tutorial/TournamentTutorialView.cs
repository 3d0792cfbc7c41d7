using Engine.Tweening;
using Engine.UI.Tweens;
using Vuzizo.Interface.Framework;
using Vuzizo.Rules.Settings;

namespace Vuzizo.Tournaments.Tutorial;

/// <summary>
/// The tournament tutorial: a mock status with example scores and a popup that explains one step per tap; the last
/// tap finishes it. Earlier steps stay shown when a later one comes.
/// </summary>
public class TournamentTutorialView : UIViewSlideTransition, IBuiltView<TournamentTutorialParts>
{
    public const float Background = 0.5f;
    public const float PopupAnimationDuration = 0.1f;
    public const float PopupPulseScale = 0.8f;

    private ViewParts<TournamentTutorialParts> _parts;
    private Sequence? _pulse;

    /// <summary>Raised once the last step was tapped away.</summary>
    public event Action? TutorialFinishedSignal;

    public int CurrentStep { get; private set; }

    public TournamentTutorialParts Elements => Parts;

    public void Build(TournamentTutorialParts parts)
    {
        _parts.Set(parts, this);
        parts.TapTarget.OnClick.AddListener(OnClick);
    }

    /// <summary>Writes the example figures of <paramref name="variantId"/> and shows its logo.</summary>
    public void InitializeGameVariantUI(GameVariantId variantId)
    {
        var figures = TournamentTutorialFigures.For(variantId);
        for (var i = 0; i < Parts.Scores.Count && i < figures.Scores.Count; i++)
        {
            Parts.Scores[i].Text = figures.Scores[i];
        }

        Parts.Total.Text = figures.Total;
        Parts.Best.Text = figures.Best;
        Parts.VuzizoLogo.SetActive(variantId == GameVariantId.Vuzizo);
        Parts.CoincheLogo.SetActive(variantId == GameVariantId.Coinche);
    }

    public override void Show(bool useTransition = true, Action? transitionDone = null)
    {
        CurrentStep = 0;
        foreach (var step in Parts.Steps.Skip(1))
        {
            step.IsActive = false;
        }

        if (Parts.Steps.Count > 0)
        {
            Parts.Steps[0].IsActive = true;
            Parts.Header.Text = LocalizationManager.GetLocalized(Parts.Steps[0].HeaderLocaKey);
        }

        base.Show(useTransition, transitionDone);
    }

    /// <summary>Advances one step, or finishes after the last one.</summary>
    public void OnClick()
    {
        AudioManager.Play(ViewSound.GeneralClick);
        CurrentStep++;
        if (CurrentStep < Parts.Steps.Count)
        {
            var step = Parts.Steps[CurrentStep];
            step.IsActive = true;
            Parts.Header.Text = LocalizationManager.GetLocalized(step.HeaderLocaKey);
            _pulse?.Kill();
            var popup = Parts.Popup.Transform;
            _pulse = Own(Tween.Sequence()
                .Append(popup.DOScale(PopupPulseScale, PopupAnimationDuration))
                .Append(popup.DOScale(1f, PopupAnimationDuration)));
            return;
        }

        TutorialFinishedSignal?.Invoke();
        Hide();
    }

    protected override void Start()
    {
        OverrideBackgroundAlpha(Background);
        MenuType = MenuType.Sub;
    }

    private TournamentTutorialParts Parts => _parts.Of(this);
}

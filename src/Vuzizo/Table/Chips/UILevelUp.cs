/*
 * Plays the level-up banner as a single tween sequence over parts that are set from outside.
 * PlayAnimation kills the sequence still running, puts the parts back to their hidden start,
 * activates the node and chains the steps anew, so a second call restarts the banner. A part that
 * is null is skipped, in the reset as in the sequence.
 */
using System.Globalization;
using System.Numerics;
using Engine.Injection;
using Engine.Tweening;
using Engine.UI.Scene;
using Engine.UI.Tweens;
using Engine.UI.Widgets;
using Vuzizo.Accounts;
using Vuzizo.Interface.Audio;

namespace Vuzizo.Table.Chips;

/// <summary>The local seat's level-up banner: it fades in, the star grows past its size and settles, the new level and the ribbon show.</summary>
public class UILevelUp : Component
{
    private Sequence? _sequence;

    public CanvasGroup? Group { get; set; }

    public RectTransform? Star { get; set; }

    public Label? LevelText { get; set; }

    public CanvasGroup? Ribbon { get; set; }

    public Label? RewardText { get; set; }

    public Button? ShareButton { get; set; }

    public CanvasGroup? ShareButtonGroup { get; set; }

    [Inject]
    public AudioManager AudioManager { get; set; } = null!;

    /// <summary>True while the banner's animation runs.</summary>
    public bool IsPlaying => _sequence is { IsActive: true };

    /// <summary>Shows the banner for the change's new level.</summary>
    public void PlayAnimation(XpChanged change)
    {
        ArgumentNullException.ThrowIfNull(change);
        // Kill stops the old steps where they stand, which is why each part is reset below before
        // the new sequence is built.
        _sequence?.Kill();
        AudioManager.PlaySfx(AudioGroup.GameLevelUp);
        if (LevelText is not null)
        {
            LevelText.Text = change.NewLevel.ToString(CultureInfo.InvariantCulture);
            LevelText.Node.SetActive(false);
        }

        if (Group is not null)
        {
            Group.Alpha = 0f;
        }

        if (Star is not null)
        {
            Star.Scale = Vector2.Zero;
        }

        if (Ribbon is not null)
        {
            Ribbon.Alpha = 0f;
        }

        RewardText?.Node.SetActive(false);
        // The banner built by SeatLayout sets no share button, so both share checks skip there.
        if (ShareButtonGroup is not null)
        {
            ShareButtonGroup.Alpha = 0f;
        }

        if (ShareButton is not null)
        {
            ShareButton.Interactable = false;
        }

        Node.SetActive(true);
        var sequence = Tween.Sequence();
        if (Group is { } group)
        {
            sequence.Append(group.DOFade(1f, 0.3f));
        }

        // This pause stays even without a group. With group, star and ribbon present the run takes
        // 0.3 + 0.3 + 0.3 + 0.1 + 0.2 = 1.2 seconds.
        sequence.AppendInterval(0.3f);
        if (Star is { } star)
        {
            sequence.Append(star.DOScale(1.2f, 0.3f));
            sequence.AppendCallback(() => LevelText?.Node.SetActive(true));
            sequence.Append(star.DOScale(1f, 0.1f));
        }

        if (Ribbon is { } ribbon)
        {
            sequence.Append(ribbon.DOFade(1f, 0.2f));
        }

        sequence.AppendCallback(() => RewardText?.Node.SetActive(true));
        _sequence = sequence;
    }

    protected override void Awake()
    {
        if (_sequence is null)
        {
            Node.SetActive(false);
        }
    }
}

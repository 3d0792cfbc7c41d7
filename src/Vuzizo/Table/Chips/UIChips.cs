using System.Numerics;
using Engine.Injection;
using Engine.Logging;
using Engine.Tweening;
using Engine.UI.Scene;
using Engine.UI.Tweens;
using Engine.UI.Widgets;
using Vuzizo.App.Utilities;
using Vuzizo.Interface.Audio;
using Vuzizo.Interface.Localization;

namespace Vuzizo.Table.Chips;

/// <summary>
/// The chip counter of the game screens. While a cause announced beforehand is in progress, a change of the balance
/// does not jump: a row of chips flies between the counter and the place that caused it, and the number counts from
/// the old balance to the new while they travel. Without an announced cause the number changes at once; a blocking
/// cause holds the change until it is released.
/// </summary>
public class UIChips : Component
{
    public const float MoveDuration = 0.5f;
    public const float FadeDelay = 0.2f;
    public const float FadeDuration = 0.3f;
    public const float ScaleStartDelay = 0.3f;
    public const float ScaleEndDelay = 0.5f;
    public const float ScaleDuration = 0.2f;
    public const float ScaleFactor = 1.2f;
    public const float ChipDelay = 0.1f;

    private Tween? _textTween;
    private Sequence? _sequence;
    private long _newChipsBalance;

    /// <summary>The template missing chip icons are cloned from.</summary>
    public Image? MasterChipIcon { get; set; }

    /// <summary>The counter's chip symbol; the flights start or end here.</summary>
    public RectTransform? ChipPosition { get; set; }

    public Label? ChipsText { get; set; }

    /// <summary>The flying chips; an empty slot is filled from the master icon.</summary>
    public List<Image?> ChipIcons { get; } = [];

    /// <summary>Causes for which a change is animated.</summary>
    public List<UIChipsAnimation> AllowedAnimations { get; } = [];

    /// <summary>Causes for which a change waits until <see cref="PlayStoredAnimation"/>.</summary>
    public List<UIChipsAnimation> BlockingAnimations { get; } = [];

    /// <summary>Seconds before an animation starts.</summary>
    public float Delay { get; set; }

    /// <summary>The other end of the flight.</summary>
    public RectTransform? Anchor { get; set; }

    /// <summary>The chips fly under the anchor rather than under the counter.</summary>
    public bool ParentToAnchor { get; set; }

    /// <summary>The cause now in progress.</summary>
    public UIChipsAnimation CurrentAnimation { get; set; }

    [Inject]
    public AudioManager AudioManager { get; set; } = null!;

    [Inject]
    public ILocalizationManager Localization { get; set; } = null!;

    /// <summary>The balance to show.</summary>
    public long NewChipsBalance => _newChipsBalance;

    /// <summary>True while an animation runs.</summary>
    public bool IsAnimating => _sequence is { IsActive: true };

    /// <summary>The cause, anchor and parenting a view announces before a change (<see cref="ChipsAnchorChanged"/>).</summary>
    public void OnAnchorChanged(ChipsAnchorChanged change)
    {
        ArgumentNullException.ThrowIfNull(change);
        Anchor = change.Anchor;
        CurrentAnimation = change.AnimationType;
        ParentToAnchor = change.ParentToAnchor;
    }

    /// <summary>Takes the new balance; it shows unless a blocking cause holds it.</summary>
    public void SetChips(long newChipsBalance)
    {
        _newChipsBalance = newChipsBalance;
        if (BlockingAnimations.Contains(CurrentAnimation))
        {
            return;
        }

        SetChips();
    }

    /// <summary>
    /// Shows the stored balance: an active counter with an allowed cause flies the chips in (with the counting sound
    /// and the counter's pulse) for a rise, out for a fall, and does nothing for the balance it shows; anything else
    /// shows the number at once.
    /// </summary>
    public void SetChips()
    {
        if (Node.ActiveInHierarchy && AllowedAnimations.Contains(CurrentAnimation))
        {
            var old = (ChipsText?.Text).ToPlainNumber();
            if (old == _newChipsBalance)
            {
                return;
            }

            if (old < _newChipsBalance)
            {
                AudioManager.PlaySfx(AudioGroup.ChipsCounting);
                PlayAnimation(_newChipsBalance, old, Anchor, ChipPosition, scaleChip: true);
            }
            else
            {
                PlayAnimation(_newChipsBalance, old, ChipPosition, Anchor, scaleChip: false);
            }

            return;
        }

        ShowNumber(_newChipsBalance);
    }

    /// <summary>Shows <paramref name="balance"/> at once and keeps it as the balance.</summary>
    public void OverrideChipsText(long balance)
    {
        _newChipsBalance = balance;
        ShowNumber(balance);
    }

    /// <summary>Adds <paramref name="delta"/> to the balance, activates the counter and shows the change.</summary>
    public void AddChips(long delta)
    {
        _newChipsBalance += delta;
        Node.SetActive(true);
        SetChips();
    }

    /// <summary>Releases a change a blocking cause held.</summary>
    public void PlayStoredAnimation() => SetChips();

    /// <summary>Ends the running animation at once, flights and count included; its callbacks run.</summary>
    public void CompleteAnimation()
    {
        _sequence?.Complete();
        foreach (var icon in ChipIcons)
        {
            if (icon is { IsDestroyed: false })
            {
                Tween.KillAll(icon.Transform, complete: true);
                Tween.KillAll(icon, complete: true);
            }
        }

        if (ChipPosition is { } position)
        {
            Tween.KillAll(position, complete: true);
        }

        _textTween?.Complete();
        _textTween = null;
    }

    /// <summary>
    /// The flight from <paramref name="start"/> to <paramref name="end"/> and the count from <paramref name="oldBalance"/>
    /// to <paramref name="newChipsBalance"/>, with the counter's pulse when <paramref name="scaleChip"/>; without both ends
    /// the number shows at once.
    /// </summary>
    public void PlayAnimation(long newChipsBalance, long oldBalance, RectTransform? start, RectTransform? end, bool scaleChip)
    {
        _sequence?.Kill();
        var sequence = Tween.Sequence();
        _sequence = sequence;
        if (start is null || end is null)
        {
            ShowNumber(newChipsBalance);
            return;
        }

        sequence.AppendInterval(Delay);
        sequence.AppendCallback(() => Node.SetActive(true));
        sequence.AppendCallback(() => GatherChips());
        sequence.AppendCallback(() => Fly(newChipsBalance, oldBalance, start, end, scaleChip));
    }

    protected override void OnEnable()
    {
        foreach (var (icon, i) in ChipIcons.Select((c, i) => (c, i)).ToList())
        {
            if (icon is { IsDestroyed: false })
            {
                Tween.KillAll(icon.Transform);
                Tween.KillAll(icon);
                icon.Alpha = 0f;
            }
            else if (MasterChipIcon is { } master)
            {
                ChipIcons[i] = Clone(master);
            }
        }

        if (ChipPosition is { } position)
        {
            Tween.KillAll(position);
            position.Scale = Vector2.One;
        }

        _textTween?.Kill();
        _textTween = null;
    }

    private void GatherChips()
    {
        var parent = Anchor is not null && ParentToAnchor ? Anchor.Node : Node;
        foreach (var icon in ChipIcons)
        {
            if (icon is not { IsDestroyed: false })
            {
                EngineConsole.Log("chipIcon is null: " + Node.Name);
                continue;
            }

            // A copy made before the master's picture had loaded has none; it takes it now, or it flies as a blank square.
            if (MasterChipIcon?.Sprite is { } sprite && !ReferenceEquals(icon.Sprite, sprite))
            {
                icon.Sprite = sprite;
            }

            icon.Node.SetParent(parent, keepWorld: true);
            icon.Transform.Scale = Vector2.One;
        }

        if (ChipPosition is { } position)
        {
            Tween.KillAll(position);
            position.Scale = Vector2.One;
        }

        _textTween?.Kill();
        _textTween = null;
    }

    private void Fly(long newChipsBalance, long oldBalance, RectTransform start, RectTransform end, bool scaleChip)
    {
        for (var i = 0; i < ChipIcons.Count; i++)
        {
            if (ChipIcons[i] is not { IsDestroyed: false } icon)
            {
                EngineConsole.Log("chipIcon is null: " + Node.Name);
                continue;
            }

            var t = icon.Transform;
            var after = i * ChipDelay;
            Tween.KillAll(t);
            t.WorldPosition = start.WorldPosition;
            t.DOMove(end.WorldPosition, MoveDuration).SetDelay(after);
            Tween.KillAll(icon);
            icon.Alpha = 1f;
            icon.DOFade(0f, FadeDuration).SetDelay(after + FadeDelay);
            if (scaleChip && ChipPosition is { } position)
            {
                position.DOScale(ScaleFactor, ScaleDuration).SetDelay(after + ScaleStartDelay);
                position.DOScale(1f, ScaleDuration).SetDelay(after + ScaleEndDelay);
            }
        }

        if (ChipsText is { } text)
        {
            Tween.KillAll(text);
        }

        var duration = Math.Max(0, ChipIcons.Count - 1) * ChipDelay + MoveDuration;
        var shown = oldBalance;
        _textTween = Tween.To(() => shown, v =>
        {
            shown = v;
            ShowNumber(v);
        }, newChipsBalance, duration).SetTarget(ChipsText).OnComplete(() =>
        {
            Anchor = null;
            CurrentAnimation = UIChipsAnimation.None;
        });
    }

    private void ShowNumber(long balance)
    {
        if (ChipsText is not null)
        {
            ChipsText.Text = balance.ToLocalizedNumber(Localization.GetLanguageCode());
        }
    }

    private Image Clone(Image master)
    {
        var node = new Node(master.Node.Name);
        node.SetParent(Node, keepWorld: false);
        node.Transform.SizeDelta = master.Transform.SizeDelta;
        var image = node.AddComponent<Image>();
        image.Sprite = master.Sprite;
        image.Color = master.Color;
        image.RaycastTarget = false;
        image.Alpha = 0f;
        node.SetActive(true);
        return image;
    }
}

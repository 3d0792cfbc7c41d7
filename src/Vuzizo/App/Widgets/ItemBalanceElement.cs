using System.Numerics;
using Engine.Geometry;
using Engine.Injection;
using Engine.Randomness;
using Engine.Tweening;
using Engine.UI.Animation;
using Engine.UI.Scene;
using Engine.UI.Tweens;
using Engine.UI.Widgets;
using Vuzizo.App.Constants;
using Vuzizo.App.EngineSide;
using Vuzizo.App.Utilities;
using Vuzizo.Interface.Atlases;
using Vuzizo.Interface.Audio;
using Vuzizo.Interface.Elements;
using Vuzizo.Interface.Localization;
using Vuzizo.Interface.Widgets;

namespace Vuzizo.App.Widgets;

/// <summary>
/// The balance box of one inventory item: its icon and amount. It fades in and out, counts its amount, and flies
/// copies of its icon into another box while that box counts up, straight or in jumps. The amount is kept nowhere but
/// in the shown text, so that whatever a screen wrote there is what the box counts from.
/// </summary>
public class ItemBalanceElement : Component
{
    public const float FlyDuration = 0.5f;
    public const float CountDuration = 1.5f;
    public const string IconBounceState = "IconBounce";
    public const string ChipsIcon = "ChipIcon";
    public const string QuestPointsIcon = "QuestPointsIcon";

    /// <summary>Icon copies of a straight fly, at most.</summary>
    public const int StraightCopies = 10;

    /// <summary>Icon copies of a jump-style fly, at most.</summary>
    public const int JumpCopies = 5;

    private Tween? _fadeTween;

    /// <summary>Plays <see cref="IconBounceState"/> when copies arrive; optional.</summary>
    public Animator? Animator { get; set; }

    /// <summary>Visibility and input of the whole box.</summary>
    public CanvasGroup? Group { get; set; }

    public ImageElement? IconElement { get; set; }

    public TextElement? AmountTextElement { get; set; }

    /// <summary>"packs" for any collection pack, else the item's name.</summary>
    public string? ItemType { get; private set; }

    public bool IsVisible { get; private set; }

    /// <summary>The running fly-and-count sequence.</summary>
    public Sequence? CountSequence { get; private set; }

    [Inject]
    public AudioManager AudioManager { get; set; } = null!;

    [Inject]
    public SpriteAtlasManager SpriteAtlasManager { get; set; } = null!;

    [Inject]
    public ILocalizationManager Localization { get; set; } = null!;

    [Inject]
    public IRandom Random { get; set; } = null!;

    /// <summary>
    /// The shown amount read back from the text (white space removed); -1 without a text element or when the text is
    /// not a whole number. Writing shows the value as a localized number, 0 for anything below.
    /// </summary>
    public long Amount
    {
        get => AmountTextElement is null ? -1 : AmountTextElement.Text?.Text.ToPlainNumber(-1) ?? -1;
        set => AmountTextElement?.SetText(Math.Max(0, value).ToLocalizedNumber(Localization.GetLanguageCode()));
    }

    /// <summary>The template builds the box inactive; the container activates it once its services are set.</summary>
    [Inject]
    public void OnInjected() => Node.SetActive(true);

    /// <summary>Shows <paramref name="itemName"/>'s amount and icon: <paramref name="icon"/>, else the item's usual one.</summary>
    public void SetItem(string itemName, long amount, string? icon = null)
    {
        ArgumentNullException.ThrowIfNull(itemName);
        ItemType = InventoryUtility.IsCollectionPack(itemName) ? InventoryConstant.ItemPacksGeneric : itemName;
        Amount = amount;
        var name = !string.IsNullOrEmpty(icon) ? icon : itemName switch
        {
            InventoryConstant.ItemChips => ChipsIcon,
            InventoryConstant.ItemQuestPoints => QuestPointsIcon,
            _ => itemName,
        };
        SpriteAtlasManager.GetSprite(name, AppConstant.SpriteAtlasPoolShop.ToArray(), sprite =>
        {
            if (sprite is not null && !IsDestroyed && IconElement?.Image is { } image)
            {
                image.Sprite = sprite;
            }
        });
    }

    public void Show()
    {
        TweenExtension.Finalize(_fadeTween, TweenFinalizeId.Kill);
        SetShown(true);
    }

    public void Hide()
    {
        TweenExtension.Finalize(_fadeTween, TweenFinalizeId.Kill);
        SetShown(false);
    }

    /// <summary>Fades a hidden box in over <paramref name="duration"/>, then shows it.</summary>
    public Sequence AnimateShow(float duration) => Fade(!IsVisible, 1, duration, () => SetShown(true));

    /// <summary>Fades a visible box out over <paramref name="duration"/>, then hides it.</summary>
    public Sequence AnimateHide(float duration) => Fade(IsVisible, 0, duration, () => SetShown(false));

    /// <summary>
    /// Counts the shown amount from what it shows now to <paramref name="value"/> over <paramref name="duration"/>
    /// (1.5 s for 0 or less), writing whole numbers only, halves rounded to the even one.
    /// </summary>
    public Tween AnimateAmount(long value, float duration)
    {
        var start = Amount;
        var seconds = duration > 0 ? duration : CountDuration;
        return Tween.To(() => 0f, p => Amount = CountStep(start, value, p), 1f, seconds).SetTarget(this);
    }

    /// <summary>The whole number shown at <paramref name="progress"/> (0 to 1) of a count, halves rounded to the even one.</summary>
    public static long CountStep(long from, long to, float progress) =>
        (long)Math.Round(from + ((to - from) * (double)progress), MidpointRounding.ToEven);

    /// <summary>
    /// Flies up to ten copies of the icon straight into <paramref name="target"/>'s icon, 0.1 s apart, while the
    /// target counts up by this box's amount and, unless <paramref name="targetOnly"/>, this box counts down to 0.
    /// With <paramref name="gather"/> the copies first spread around this icon. <paramref name="onDone"/> runs once,
    /// when the sequence has completed, or at once when there is nothing to fly.
    /// </summary>
    public Sequence AnimateTo(ItemBalanceElement target, Node? layer, bool targetOnly, bool skipBounce, bool gather, Action? onDone)
    {
        ArgumentNullException.ThrowIfNull(target);
        var (sequence, amount) = BeginFly(target, targetOnly, onDone, total => target.AnimateAmount(total, CountDuration));
        if (amount <= 0)
        {
            return sequence;
        }

        var copies = MakeCopies((int)Math.Min(StraightCopies, amount), layer);
        var endSize = IconSize(target.RequireIcon().Transform);
        var end = Centre(target.RequireIcon().Transform);
        for (var i = 0; i < copies.Count; i++)
        {
            var copy = copies[i];
            var t = copy.Transform;
            var flight = Tween.Sequence();
            Tween last;
            if (gather)
            {
                var spread = Centre(RequireIcon().Transform) + UnitCircleOffset();
                flight.Append(t.DOMove(spread, FlyDuration).SetEase(Ease.OutQuart).OnStart(() => PutOnIcon(copy)));
                last = t.DOMove(end, FlyDuration).SetEase(Ease.OutQuart);
                flight.Append(last);
            }
            else
            {
                last = t.DOMove(end, FlyDuration).SetEase(Ease.OutQuart).OnStart(() => PutOnIcon(copy));
                flight.Append(last);
            }

            flight.Join(t.DOSizeDelta(endSize, FlyDuration).SetEase(Ease.OutQuart));
            flight.Join(copy.DOFade(0, 0.4f).SetDelay(0.1f).SetEase(Ease.OutQuart));
            flight.SetDelay(i * 0.1f).OnComplete(() =>
            {
                if (ItemType == InventoryConstant.ItemPacksGeneric)
                {
                    AudioManager.PlaySfx(AudioGroup.Swooosh);
                }

                target.Bounce(skipBounce);
                copy.Node.Destroy();
            });
            sequence.Insert(0, flight);
        }

        if (ItemType == InventoryConstant.ItemChips)
        {
            AudioManager.PlaySfx(AudioGroup.ChipsCounting);
        }

        return sequence;
    }

    /// <summary>
    /// Drops up to five copies of the icon around it, then makes each jump into <paramref name="target"/>'s icon;
    /// the target counts up by this box's amount from 1.2 s on. <paramref name="onDone"/> as for <see cref="AnimateTo"/>.
    /// </summary>
    public Sequence AnimateToJumpStyle(ItemBalanceElement target, Node? layer, bool targetOnly, bool skipBounce, Action? onDone)
    {
        ArgumentNullException.ThrowIfNull(target);
        var (sequence, amount) = BeginFly(target, targetOnly, onDone,
            total => Tween.Sequence().AppendInterval(1.2f).Append(target.AnimateAmount(total, 0.5f)));
        if (amount <= 0)
        {
            return sequence;
        }

        var copies = MakeCopies((int)Math.Min(JumpCopies, amount), layer);
        var end = Centre(target.RequireIcon().Transform);
        for (var i = 0; i < copies.Count; i++)
        {
            var index = i;
            var copy = copies[i];
            var t = copy.Transform;
            var offset = UnitCircleOffset();
            var origin = Centre(RequireIcon().Transform);
            var flight = Tween.Sequence()
                .OnStart(() =>
                {
                    PutOnIcon(copy);
                    if (index == 0)
                    {
                        AudioManager.PlaySfx(AudioGroup.Drop);
                    }
                })
                .Append(t.DOMove(origin + offset, 0.3f).SetEase(Ease.OutBounce))
                .AppendInterval(0.3f + Random.Range(0f, 0.2f))
                .Append(Tween.Jump(() => t.WorldPosition, p => t.WorldPosition = p, end, 0.2f, 1, 0.6f).SetTarget(t).SetEase(Ease.InCubic))
                .OnComplete(() =>
                {
                    if (ItemType is InventoryConstant.ItemChips or InventoryConstant.ItemQuestPoints)
                    {
                        if (index == 0)
                        {
                            AudioManager.PlaySfx(AudioGroup.CollectChips);
                        }
                    }
                    else if (index < 3)
                    {
                        AudioManager.PlaySfx(AudioGroup.Swooosh);
                    }

                    target.Bounce(skipBounce);
                    copy.Node.Destroy();
                });
            sequence.Insert(0, flight);
        }

        return sequence;
    }

    protected override void OnDestroy()
    {
        TweenExtension.Finalize(_fadeTween, TweenFinalizeId.Kill);
        TweenExtension.Finalize(CountSequence, TweenFinalizeId.Kill);
    }

    /// <summary>The world position of a rectangle's centre, whatever its pivot: where copies start and land.</summary>
    private static Vector2 Centre(RectTransform t) => t.TransformPoint(t.Rect.Center);

    private static Vector2 IconSize(RectTransform icon) =>
        icon.SizeDelta.X + icon.SizeDelta.Y > 0 ? icon.SizeDelta : icon.Rect.Size;

    private void PutOnIcon(Image copy)
    {
        copy.Transform.WorldPosition = Centre(RequireIcon().Transform);
        copy.Color = copy.Color.WithAlpha(1);
    }

    /// <summary>
    /// Ends the previous fly completed, reads both amounts and starts the new sequence whose end is
    /// <paramref name="onDone"/>, with this box's count down (unless <paramref name="targetOnly"/>) and the target's
    /// count up to the sum (unless the target shows no number).
    /// </summary>
    private (Sequence Sequence, long Amount) BeginFly(ItemBalanceElement target, bool targetOnly, Action? onDone, Func<long, Tween> targetCount)
    {
        TweenExtension.Finalize(CountSequence, TweenFinalizeId.Complete);
        var amount = Amount;
        var targetAmount = target.Amount;
        var sequence = Tween.Sequence().SetTarget(this);
        CountSequence = sequence;
        if (amount <= 0)
        {
            // Nothing flies: the caller hears of it now, and only now (the empty sequence carries no callback).
            onDone?.Invoke();
            return (sequence, amount);
        }

        if (onDone is not null)
        {
            sequence.OnComplete(onDone);
        }

        if (!targetOnly)
        {
            sequence.Insert(0, AnimateAmount(0, CountDuration));
        }

        if (targetAmount >= 0)
        {
            sequence.Insert(0, targetCount(amount + targetAmount));
        }

        return (sequence, amount);
    }

    private void Bounce(bool skipBounce)
    {
        if (!skipBounce && Node.ActiveInHierarchy && Animator is { } animator)
        {
            animator.Play(IconBounceState, 0, 0);
        }
    }

    private List<Image> MakeCopies(int count, Node? layer)
    {
        var icon = RequireIcon();
        var size = IconSize(icon.Transform);
        var copies = new List<Image>(count);
        for (var i = 0; i < count; i++)
        {
            var node = new Node("IconCopy");
            node.SetParent(icon.Node, keepWorld: false);
            var t = node.Transform;
            t.AnchorMin = new Vector2(0.5f);
            t.AnchorMax = new Vector2(0.5f);
            t.AnchoredPosition = Vector2.Zero;
            t.SizeDelta = size;
            var image = node.AddComponent<Image>();
            image.PreserveAspect = true;
            image.RaycastTarget = false;
            image.Sprite = icon.Sprite;
            image.Color = Color.White.WithAlpha(0);
            if (layer is not null)
            {
                node.SetParent(layer, keepWorld: true);
            }

            copies.Add(image);
        }

        return copies;
    }

    private Vector2 UnitCircleOffset()
    {
        while (true)
        {
            var offset = new Vector2(Random.Range(-1f, 1f), Random.Range(-1f, 1f));
            if (offset.LengthSquared() <= 1f)
            {
                return offset;
            }
        }
    }

    private Image RequireIcon() =>
        IconElement?.Image ?? throw new InvalidOperationException($"The balance box {Node.Name} of {ItemType ?? "no item"} has no icon image to fly.");

    private Sequence Fade(bool fades, float alpha, float duration, Action atEnd)
    {
        TweenExtension.Finalize(_fadeTween, TweenFinalizeId.Complete);
        var sequence = Tween.Sequence().SetTarget(this);
        if (fades && Group is { } group)
        {
            sequence.Append(group.DOFade(alpha, duration));
        }

        sequence.AppendCallback(atEnd);
        _fadeTween = sequence;
        return sequence;
    }

    private void SetShown(bool shown)
    {
        IsVisible = shown;
        if (Group is { } group)
        {
            group.Alpha = shown ? 1 : 0;
            group.Interactable = shown;
            group.BlocksRaycasts = shown;
        }
    }
}

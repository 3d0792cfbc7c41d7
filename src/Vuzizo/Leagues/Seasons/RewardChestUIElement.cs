using System.Numerics;
using Engine.Signals;
using Engine.Tweening;
using Engine.UI.Scene;
using Engine.UI.Tweens;
using Engine.UI.Widgets;
using Vuzizo.App.EngineSide;

namespace Vuzizo.Leagues.Seasons;

/// <summary>
/// The season-end chest in its style ("Gold", "Silver", "Bronze"), moved by its triggers: "step_01_spawn" drops it in
/// and enters "step_02_idle"; "step_02_wait" shakes it while the result is confirmed; "step_03_open" opens it and
/// enters "step_04_open". Each state entry is reported once per trigger through <see cref="OnStateEntered"/>.
/// </summary>
public sealed class RewardChestUIElement : Component
{
    public const string Gold = "Gold";
    public const string Silver = "Silver";
    public const string Bronze = "Bronze";
    public const string SpawnTrigger = "step_01_spawn";
    public const string WaitTrigger = "step_02_wait";
    public const string OpenTrigger = "step_03_open";
    public const string IdleState = "step_02_idle";
    public const string OpenState = "step_04_open";

    public const float SpawnDuration = 0.5f;
    public const float OpenDuration = 0.35f;

    private Sequence? _running;

    public Image? ChestImage { get; set; }

    /// <summary>The goods' tiles are laid out in it.</summary>
    public Node? RewardContainer { get; set; }

    /// <summary>The template of the goods' tiles.</summary>
    public Engine.UI.Templates.ViewTemplate? RewardTileTemplate { get; set; }

    /// <summary>A sample tile lying in the container until the goods' tiles are made.</summary>
    public Node? RewardTilePlaceholder { get; set; }

    public string Style { get; private set; } = Bronze;

    /// <summary>The pictures of the chest in its style, closed and open; the view fills them.</summary>
    public Engine.UI.Sprites.Sprite? ClosedPicture { get; set; }

    public Engine.UI.Sprites.Sprite? OpenPicture { get; set; }

    public Signal<string> OnStateEntered { get; } = new();

    public void SetStyle(string style)
    {
        Style = style;
        ShowPicture(open: false);
    }

    public void SetTrigger(string trigger)
    {
        var chest = ChestImage?.Transform ?? Transform;
        // An animation cut short reports no state: the chest's states come one after the other.
        _running.Finalize(TweenFinalizeId.Kill);
        switch (trigger)
        {
            case SpawnTrigger:
                ShowPicture(open: false);
                chest.Scale = new Vector2(0.2f);
                _running = Tween.Sequence().Append(chest.DOScale(1f, SpawnDuration).SetEase(Ease.OutBack))
                    .OnComplete(() => OnStateEntered.Invoke(IdleState));
                break;
            case WaitTrigger:
                _running = Tween.Sequence().Append(chest.DOPunchScale(new Vector2(0.08f), 0.6f)).SetLoops(-1);
                break;
            case OpenTrigger:
                chest.Scale = Vector2.One;
                _running = Tween.Sequence().Append(chest.DOScale(1.15f, OpenDuration / 2)).AppendCallback(() => ShowPicture(open: true))
                    .Append(chest.DOScale(1f, OpenDuration / 2))
                    .OnComplete(() => OnStateEntered.Invoke(OpenState));
                break;
            default:
                throw new ArgumentException($"The chest has no trigger \"{trigger}\".", nameof(trigger));
        }
    }

    protected override void OnDestroy()
    {
        _running.Finalize(TweenFinalizeId.Kill);
        base.OnDestroy();
    }

    private void ShowPicture(bool open)
    {
        if (ChestImage is { } image && (open ? OpenPicture : ClosedPicture) is { } picture)
        {
            image.Sprite = picture;
        }
    }
}

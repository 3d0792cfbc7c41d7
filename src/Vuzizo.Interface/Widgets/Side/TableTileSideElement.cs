using Engine.Tweening;
using Engine.UI.Scene;
using Engine.UI.Tweens;
using Engine.UI.Widgets;

namespace Vuzizo.Interface.Widgets;

/// <summary>
/// A notice beside a table tile (out of chips, a teaser, a game mode that cannot be played now) that fades in when its
/// tile comes into focus. It takes taps only while shown or fading in; a new fade first lets the previous one's
/// completion run.
/// </summary>
public class TableTileSideElement : Component
{
    private Tween? _fade;

    public CanvasGroup? Group { get; set; }

    /// <summary>The tile's rectangle, for subclasses that place themselves beside it.</summary>
    public RectTransform? TileRect { get; set; }

    public Tween AnimateShow(float duration) => Fade(1, duration, takesInput: true);

    public Tween AnimateHide(float duration) => Fade(0, duration, takesInput: false);

    /// <summary>Hidden at once, without taps.</summary>
    public void Hide()
    {
        TweenEndings.CompleteInvokeOnly(_fade);
        var group = RequireGroup();
        group.Alpha = 0;
        SetInput(group, false);
    }

    protected override void OnDestroy() => TweenEndings.Stop(_fade);

    private Tween Fade(float alpha, float duration, bool takesInput)
    {
        TweenEndings.CompleteInvokeOnly(_fade);
        var group = RequireGroup();
        SetInput(group, takesInput);
        _fade = group.DOFade(alpha, duration).SetEase(Ease.Linear);
        return _fade;
    }

    private static void SetInput(CanvasGroup group, bool on)
    {
        group.Interactable = on;
        group.BlocksRaycasts = on;
    }

    private CanvasGroup RequireGroup() => Group ?? throw new InvalidOperationException($"{this} has no group to fade.");
}

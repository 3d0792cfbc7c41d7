using System.Numerics;
using Engine.Geometry;
using Engine.Tweening;
using Engine.UI.Scene;
using Engine.UI.Tweens;
using Engine.UI.Widgets;
using Vuzizo.App.EngineSide;

namespace Vuzizo.Lobby.Unlock;

/// <summary>
/// The animation that unlocks a table tile after a level-up: a star flies from the profile button's level star onto
/// the tile's level badge, a glitter and a glow bloom over the tile, the tile turns unlocked at the bloom's end, and
/// everything fades away. One animation at a time: a new one kills the running one without its callbacks.
/// </summary>
public sealed class TableUnlockElement : Component
{
    public const float StarDuration = 1.0f;
    public const float GlitterShowDuration = 0.1f;
    public const float UnlockDuration = 2.0f;
    public const float FinalDuration = 0.8f;
    public const float BloomStart = 0.75f;
    public const float GlitterScale = 2.5f;

    private Sequence? sequence;

    /// <summary>Covers the tile, with the tile's background sprite.</summary>
    public Image BackgroundImage { get; set; } = null!;

    public Image GlitterImage { get; set; } = null!;

    /// <summary>The flying star, a direct child of the element.</summary>
    public Image StarImage { get; set; } = null!;

    /// <summary>The running animation, if any.</summary>
    public Sequence? Sequence => sequence;

    /// <summary>Flies the star from <paramref name="source"/> to <paramref name="target"/>; <paramref name="onUnlock"/> at 2.75 s, <paramref name="onDone"/> at 3.55 s.</summary>
    public void Animate(RectTransform source, RectTransform target, Action? onUnlock, Action? onDone)
    {
        ArgumentNullException.ThrowIfNull(source);
        ArgumentNullException.ThrowIfNull(target);
        sequence.KillSafe(complete: false);
        var own = Node.Transform;
        var p0 = CentreIn(own, source);
        var p3 = CentreIn(own, target);
        var star = StarImage.Transform;
        star.SetAnchors(new Vector2(0.5f), new Vector2(0.5f));
        star.Pivot = new Vector2(0.5f);
        star.AnchoredPosition = p0 - own.Rect.Center;
        star.SizeDelta = source.Size;
        StarImage.Color = Color.White;
        GlitterImage.Color = Color.White.WithAlpha(0);
        BackgroundImage.Color = Color.White.WithAlpha(0);
        var glitterScale = GlitterImage.Transform.Scale;

        var start = star.AnchoredPosition;
        var end = p3 - own.Rect.Center;
        var path = new[] { new Vector3(end, 0), new Vector3(start + new Vector2(150, 0), 0), new Vector3(end + new Vector2(0, -50), 0) };
        var flight = Tween.Sequence()
            .Join(Tween.Path(() => new Vector3(star.AnchoredPosition, 0), v => star.AnchoredPosition = new Vector2(v.X, v.Y), path, StarDuration).SetEase(Ease.OutQuad))
            .Join(star.DOSizeDelta(target.Size, StarDuration).SetEase(Ease.OutExpo));
        var bloom = Tween.Sequence()
            .Join(GlitterImage.DOFade(1, GlitterShowDuration))
            .Join(GlitterImage.Transform.DOScale(glitterScale * GlitterScale, UnlockDuration))
            .Join(BackgroundImage.DOFade(1, UnlockDuration))
            .OnComplete(() => StarImage.Color = Color.White.WithAlpha(0));
        var fade = Tween.Sequence()
            .Join(GlitterImage.DOFade(0, FinalDuration))
            .Join(BackgroundImage.DOFade(0, FinalDuration));

        sequence = Tween.Sequence()
            .Insert(0, flight)
            .Insert(BloomStart, bloom)
            .InsertCallback(BloomStart + UnlockDuration, () => onUnlock?.Invoke())
            .Insert(BloomStart + UnlockDuration, fade)
            .OnComplete(() =>
            {
                Hide();
                GlitterImage.Transform.Scale = glitterScale;
                onDone?.Invoke();
            });
    }

    /// <summary>Makes the three images fully transparent.</summary>
    public void Hide()
    {
        var clear = Color.Black.WithAlpha(0);
        BackgroundImage.Color = clear;
        GlitterImage.Color = clear;
        StarImage.Color = clear;
    }

    protected override void OnDestroy() => sequence.KillSafe(complete: false);

    /// <summary>The centre of <paramref name="other"/> in <paramref name="own"/>'s space.</summary>
    private static Vector2 CentreIn(RectTransform own, RectTransform other) =>
        own.InverseTransformPoint(other.TransformPoint(other.Rect.Center));
}

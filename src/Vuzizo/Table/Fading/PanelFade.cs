using Engine.Tweening;
using Engine.UI.Tweens;
using Engine.UI.Widgets;

namespace Vuzizo.Table.Fading;

/// <summary>The fade of a table panel in and out over a second, or at once; a new fade ends the running one where it stands.</summary>
public sealed class PanelFade
{
    public const float Duration = 1f;

    private Tween? _fade;

    public void Show(CanvasGroup? group, bool animate) => To(group, 1f, animate);

    public void Hide(CanvasGroup? group, bool animate) => To(group, 0f, animate);

    private void To(CanvasGroup? group, float alpha, bool animate)
    {
        if (group is null)
        {
            return;
        }

        _fade?.Kill();
        _fade = null;
        if (animate)
        {
            _fade = group.DOFade(alpha, Duration);
        }
        else
        {
            group.Alpha = alpha;
        }
    }
}

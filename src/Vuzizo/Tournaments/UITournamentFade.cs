using Engine.Tweening;
using Engine.UI.Scene;
using Engine.UI.Tweens;
using Engine.UI.Widgets;

namespace Vuzizo.Tournaments;

/// <summary>A panel that fades in and out as a whole: shown, it fades in; hidden, it fades out and then switches off.</summary>
public class UITournamentFade : Component
{
    public const float FadeDuration = 0.3f;

    private Tween? _fade;

    public CanvasGroup Group => Node.GetComponent<CanvasGroup>() ?? Node.AddComponent<CanvasGroup>();

    /// <summary>Switches the panel on and fades it in.</summary>
    public Tween Show()
    {
        Node.SetActive(true);
        Stop();
        return _fade = Group.DOFade(1f, FadeDuration);
    }

    /// <summary>Fades the panel out, then switches it off.</summary>
    public Tween Hide()
    {
        Stop();
        return _fade = Group.DOFade(0f, FadeDuration).OnComplete(() => Node.SetActive(false));
    }

    protected override void OnDisable()
    {
        Stop();
        Group.Alpha = 0f;
    }

    private void Stop()
    {
        _fade?.Kill();
        _fade = null;
    }
}

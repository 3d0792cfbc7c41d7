/*
 * Connects the screen's widgets to the view's signals and fades the division icons in. Initialize
 * calls WireControls only if WiresControls is true, while Dispose calls UnwireControls in either
 * case. The two methods mirror each other, so a listener added in one needs its removal in the
 * other. SetIconAlpha hides the icons at the start, and SetDivisionIcon later runs FadeIcon on
 * each block, keeping the returned tween for the next call.
 */
using Engine.Tweening;
using Engine.UI.Sprites;
using Engine.UI.Tweens;
using Vuzizo.Leagues.Screen;

namespace Vuzizo.Leagues;

/// <summary>The leagues view's taps turned into signals, and the division icons' fade.</summary>
public partial class LeaguesUIView
{
    /// <summary>
    /// Several buttons share one signal: closing the screen, the info overlay or a notice all raise
    /// OnCloseViewEvent. Widgets reached through ?. are optional in the layout.
    /// </summary>
    private void WireControls()
    {
        TabButtons.OnSelectionChanged.AddListener(RaiseTabChanged);
        InfoView.TabButtons?.OnSelectionChanged.AddListener(RaiseInfoTabChanged);
        InfoView.ReplayTutorialButton?.OnClick.AddListener(OnReplayTutorialEvent.Invoke);
        CloseButton.OnClick.AddListener(OnCloseViewEvent.Invoke);
        InfoView.CloseButton?.OnClick.AddListener(OnCloseViewEvent.Invoke);
        InfoView.OutsideButton?.OnClick.AddListener(OnCloseViewEvent.Invoke);
        UnlockView.okButton?.OnClick.AddListener(OnCloseViewEvent.Invoke);
        WelcomeView.okButton?.OnClick.AddListener(OnCloseViewEvent.Invoke);
        RegularDivisionView.InfoButton?.OnClick.AddListener(OnInfoClickedEvent.Invoke);
        LegendaryDivisionView.InfoButton?.OnClick.AddListener(OnInfoClickedEvent.Invoke);
        Parts.InfoButtonNotInLeagues.OnClick.AddListener(OnInfoNotInLeaguesClickedEvent.Invoke);
        // Assigned rather than added, so it replaces any handler set before.
        RegionToggle.OnToggle = OnRegionFilterToggled.Invoke;
    }

    private void UnwireControls()
    {
        // Dispose may run on a view that was never given its parts, and then there is nothing to
        // detach.
        if (!_parts.IsBuilt)
        {
            return;
        }

        // Each method group here makes a new delegate that equals the added one, as target and
        // method match. A lambda would not match and would stay attached.
        TabButtons.OnSelectionChanged.RemoveListener(RaiseTabChanged);
        InfoView.TabButtons?.OnSelectionChanged.RemoveListener(RaiseInfoTabChanged);
        InfoView.ReplayTutorialButton?.OnClick.RemoveListener(OnReplayTutorialEvent.Invoke);
        CloseButton.OnClick.RemoveListener(OnCloseViewEvent.Invoke);
        InfoView.CloseButton?.OnClick.RemoveListener(OnCloseViewEvent.Invoke);
        InfoView.OutsideButton?.OnClick.RemoveListener(OnCloseViewEvent.Invoke);
        UnlockView.okButton?.OnClick.RemoveListener(OnCloseViewEvent.Invoke);
        WelcomeView.okButton?.OnClick.RemoveListener(OnCloseViewEvent.Invoke);
        RegularDivisionView.InfoButton?.OnClick.RemoveListener(OnInfoClickedEvent.Invoke);
        LegendaryDivisionView.InfoButton?.OnClick.RemoveListener(OnInfoClickedEvent.Invoke);
        Parts.InfoButtonNotInLeagues.OnClick.RemoveListener(OnInfoNotInLeaguesClickedEvent.Invoke);
        RegionToggle.OnToggle = null;
    }

    private void RaiseTabChanged()
    {
        // With no button selected there is no id, and no signal is raised.
        if (TabButtons.GetSelectedButtonId() is { } id)
        {
            OnTabChanged.Invoke(id);
        }
    }

    private void RaiseInfoTabChanged()
    {
        if (InfoView.TabButtons?.GetSelectedButtonId() is { } id)
        {
            OnInfoTabChanged.Invoke(id);
        }
    }

    /// <summary>Both icons' groups at <paramref name="alpha"/>, so that they fade in once the icon arrives.</summary>
    protected void SetIconAlpha(float alpha)
    {
        foreach (var block in new[] { RegularDivisionView, LegendaryDivisionView })
        {
            if (block.DivisionIconGroup is { } group)
            {
                group.Alpha = alpha;
            }
        }
    }

    /// <summary>
    /// Returns the tween the caller must store: the new fade, or the running one unchanged if the
    /// block has no group to fade. A null sprite turns the image off, yet the group still fades to
    /// 1.
    /// </summary>
    private static Tween? FadeIcon(LeaguesUIViewDivisionInfoInterface block, Sprite? sprite, Tween? running)
    {
        if (block.DivisionIcon is { } icon)
        {
            icon.Sprite = sprite;
            // Without a picture an image draws a blank square.
            icon.Enabled = sprite is not null;
        }

        if (block.DivisionIconGroup is not { } group)
        {
            return running;
        }

        // Stops the earlier fade so that two tweens don't drive one alpha. An icon arriving 0.2 s
        // into a fade continues from the alpha reached and takes a fresh 0.5 s to become opaque.
        running?.Kill();
        return group.DOFade(1, IconFadeSeconds);
    }
}

using Engine.Injection;
using Engine.Signals;
using Engine.Tweening;
using Engine.UI.Tweens;
using Engine.UI.Widgets;
using Vuzizo.Interface.Localization;

namespace Vuzizo.Leagues.HallOfFame;

/// <summary>
/// A row of the winners list. A new row fades in over <see cref="AnimDuration"/> the first time it draws, so that rows
/// appended one by one appear one after the other; a row reused for another model draws it without fading.
/// </summary>
public class HallOfFameWinnerListItemBaseView : LeaguesListItemView<HallOfFameWinnerListItemModel>
{
    public const float AnimDuration = 0.25f;

    private Tween? _fade;

#pragma warning disable IDE1006 // The documented name.
    [Inject]
    public ILocalizationManager? localizationManager { get; set; }
#pragma warning restore IDE1006

    public Signal<HallOfFameWinnerListItemModel> OnItemSelectedEvent { get; } = new();

    /// <summary>Set until the row's first draw.</summary>
    public bool ShowAnimation { get; private set; } = true;

    public override void OnBeforeDestroy()
    {
        _fade?.Kill();
        base.OnBeforeDestroy();
    }

    /// <summary>On the row's first draw: its group from transparent to opaque.</summary>
    protected void FadeInOnce(CanvasGroup? group)
    {
        if (!ShowAnimation)
        {
            return;
        }

        ShowAnimation = false;
        if (group is not null)
        {
            group.Alpha = 0;
            _fade = group.DOFade(1, AnimDuration);
        }
    }
}

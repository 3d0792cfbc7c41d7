using Engine.Tweening;
using Engine.UI.Scene;
using Engine.UI.Tweens;
using Vuzizo.App.EngineSide;
using Vuzizo.App.Widgets;
using Vuzizo.Interface.Elements;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.Widgets;

namespace Vuzizo.Missions;

/// <summary>
/// The missions screen's view: the header with the chips and quest points, the tab switch, the mission grid with its
/// countdown and the quest strip with its bar and countdown. It slides up from one view height below in 0.4 s and back
/// down the same way; an escape destroys it once it has slid out.
/// </summary>
public partial class MissionUIView : MissionTransitionView, IBuiltView<MissionParts>
{
    public const float SlideSeconds = 0.4f;

    private ViewParts<MissionParts> _parts;

    public ButtonElement CloseButtonElement => Parts.CloseButtonElement;

    public ButtonElement TutorialButtonElement => Parts.TutorialButtonElement;

    public ItemBalanceElement ChipItemBalanceElement => Parts.ChipItemBalanceElement;

    public ItemBalanceElement QuestBalanceElement => Parts.QuestBalanceElement;

    public LayerComposition SwitchStateLayerComposition => Parts.SwitchStateLayerComposition;

    public MissionGridElement MissionGridElement => Parts.MissionGridElement;

    public QuestStepProgressImageElement ProgressImageElement => Parts.ProgressImageElement;

    public MissionSwitchButtonElement SwitchButtonElement => Parts.SwitchButtonElement;

    public QuestRewardScrollRectElement QuestRewardScrollRectElement => Parts.QuestRewardScrollRectElement;

    public TextElement MissionTimerTextElement => Parts.MissionTimerTextElement;

    public TextElement QuestTimerTextElement => Parts.QuestTimerTextElement;

    public RectTransform ContentRect => Parts.ContentRect;

    private MissionParts Parts => _parts.Of(this);

    public void Build(MissionParts parts) => _parts.Set(parts, this);

    protected override void TransitionIn(Action done) => Slide(-ContentRect.Rect.Height, 0, done, sound: false);

    protected override void TransitionOut(Action done) => Slide(0, -ContentRect.Rect.Height, done, sound: PlayAnimationSound);

    private void Slide(float from, float to, Action done, bool sound)
    {
        if (sound)
        {
            AudioManager.Play(ViewSound.PopupOut);
        }

        EndTransition(TweenFinalizeId.Complete);
        var content = ContentRect;
        content.AnchoredPosition = new System.Numerics.Vector2(0, from);
        RunTransition(Tween.Sequence().Append(content.DOAnchorPos(new System.Numerics.Vector2(0, to), SlideSeconds).SetEase(Ease.OutQuart)), done, TweenFinalizeId.Complete);
    }
}

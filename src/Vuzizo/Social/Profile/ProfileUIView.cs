using System.Numerics;
using Engine.Tweening;
using Engine.UI.Scene;
using Engine.UI.Templates;
using Engine.UI.Tweens;
using Engine.UI.Widgets;
using Vuzizo.App.EngineSide;
using Vuzizo.Interface.Elements;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.Widgets;
using Vuzizo.Social.Profile.Statistics;

namespace Vuzizo.Social.Profile;

/// <summary>
/// The profile screen's view: a full screen that slides up from one height below and back down, with an overview
/// tab (avatar, name, level, id, join date, league, album and six statistics) and a tab of per-variant statistics.
/// </summary>
public partial class ProfileUIView : UIView, IBuiltView<ProfileParts>
{
    public const string Name = "profile";
    public const float SlideSeconds = 0.4f;

    private ViewParts<ProfileParts> _parts;

    public ProfileParts Parts => _parts.Of(this);

    public RectTransform ContentRect => Parts.ContentRect;

    /// <summary>The running slide, or none.</summary>
    public Sequence? TransitionSequence { get; private set; }

    /// <summary>Whether the league region can be changed from here.</summary>
    public bool EditRegionButtonEnabled
    {
        get => Parts.EditRegionButton.Button?.Interactable ?? false;
        set
        {
            if (Parts.EditRegionButton.Button is { } button)
            {
                button.Interactable = value;
            }
        }
    }

    public void Build(ProfileParts parts) => _parts.Set(parts, this);

    public override void Initialize()
    {
        ViewName = Name;
        base.Initialize();
    }

    public void SetCollectionAlbumName(string name) => Parts.AlbumName.SetText(name);

    public void SetRegion(string text) => Parts.RegionName.SetText(text);

    public void SetupTabButton(int index, string id, string label) => Parts.TabButtons.SetupButton(index, id, label);

    /// <summary>Slides down, then the screen goes for good.</summary>
    public override void Escape() => HideAndDestroy();

    /// <summary>Without a transition the running slide first runs its completion and stops.</summary>
    public override void Show(bool useTransition = true, Action? transitionDone = null)
    {
        if (!useTransition)
        {
            EndSlide();
        }

        base.Show(useTransition, transitionDone);
    }

    public override void Hide(bool useTransition = true, Action? transitionDone = null)
    {
        if (!useTransition)
        {
            EndSlide();
        }

        if (IsDestroyed)
        {
            return;
        }

        base.Hide(useTransition, transitionDone);
    }

    public override void Dispose()
    {
        base.Dispose();
        TransitionSequence.KillSafe(complete: false);
        TransitionSequence = null;
    }

    protected override void TransitionIn(Action done)
    {
        EndSlide();
        var content = ContentRect;
        content.AnchoredPosition = new Vector2(0, -content.Rect.Height);
        Run(Tween.Sequence().Append(content.DOAnchorPos(Vector2.Zero, SlideSeconds).SetEase(Ease.OutQuart)), done);
    }

    protected override void TransitionOut(Action done)
    {
        if (PlayAnimationSound)
        {
            AudioManager.Play(ViewSound.PopupOut);
        }

        EndSlide();
        if (IsDestroyed || !Node.ActiveSelf)
        {
            return;
        }

        var content = ContentRect;
        Run(Tween.Sequence().Append(content.DOAnchorPos(new Vector2(0, -content.Rect.Height), SlideSeconds).SetEase(Ease.OutQuart)), done);
    }

    private void Run(Sequence sequence, Action done)
    {
        TransitionSequence = sequence.OnComplete(() =>
        {
            TransitionSequence = null;
            done();
        });
    }

    private void EndSlide()
    {
        var running = TransitionSequence;
        TransitionSequence = null;
        if (running is { IsActive: true })
        {
            running.Finalize(TweenFinalizeId.CompleteInvokeOnly);
        }
    }
}

/*
 * Exercises button elements with simulated pointer input and direct calls, then compares sounds,
 * signals and looks. Element builds each subject on an inactive node, validates and wires it, and
 * activates it last, so whatever the element does on enabling happens with its parts in place. The
 * bed collects played sounds in a list that the tests compare by name and, for switches, by order
 * against the state signal. Animations advance only when a test runs a frame or waits.
 */
using System.Numerics;
using Engine.UI.Animation;
using Engine.UI.Scene;
using Engine.UI.Widgets;
using Vuzizo.Interface.Widgets;

namespace Vuzizo.Interface.Tests.Widgets.Buttons;

/// <summary>Button elements click with their sound, announce hover and state, and switches flip before they sound.</summary>
public sealed class ButtonElementTests
{
    private readonly WidgetBed _bed = new();

    [Theory]
    [InlineData(true, true, new[] { "GeneralClick" })]
    [InlineData(false, true, new string[0])]
    [InlineData(true, false, new string[0])]
    public void AClickSoundsOnlyWithAudioAndOnlyOnAnInteractableButton(bool hasAudio, bool interactable, string[] sounds)
    {
        var element = Element<ButtonElement>();
        element.HasAudio = hasAudio;
        element.Button!.Interactable = interactable;
        var clicks = 0;
        element.Button.OnClick.AddListener(() => clicks++);

        _bed.Click(_bed.ScreenOf(element.Node));

        // Audio and clicking are independent: without audio the listener still counts one click
        // and no sound is played, while a button that is not interactable gives neither.
        Assert.Equal(sounds, _bed.Sounds);
        Assert.Equal(interactable ? 1 : 0, clicks);
    }

    [Fact]
    public void ThePointerEnteringTheButtonIsAnnounced()
    {
        var element = Element<ButtonElement>();
        var hovered = 0;
        element.OnHover.Add(_ => hovered++);
        _bed.Host.Frame();

        // The pointer is first put 400 to the side, well clear of the 200 wide button, so the
        // second move is a real entry and counts once.
        _bed.Move(_bed.ScreenOf(element.Node) + new Vector2(400, 0));
        _bed.Move(_bed.ScreenOf(element.Node));

        Assert.Equal(1, hovered);
    }

    [Fact]
    public void ACustomButtonAnnouncesEachStateAfterItsTransition()
    {
        var node = _bed.Add("Custom", new Vector2(200, 60));
        // The node stays inactive until the listener is attached; otherwise the first
        // announcement, made on enabling, would be missed.
        node.SetActive(false);
        node.AddComponent<Image>();
        var button = node.AddComponent<CustomButtom>();
        var states = new List<(SelectableStateId, bool)>();
        button.OnStateTransitionSignal.AddListener((s, instant) => states.Add((s, instant)));
        node.SetActive(true);
        _bed.Host.Frame();

        _bed.Move(_bed.ScreenOf(node));
        _bed.Press(_bed.ScreenOf(node));
        _bed.Release(_bed.ScreenOf(node));
        button.Interactable = false;

        // Enabling announces Normal as instant, and the later changes are not instant. Releasing
        // returns to Highlighted rather than Normal because the pointer is still over the button.
        Assert.Equal(
            [
                (SelectableStateId.Normal, true),
                (SelectableStateId.Highlighted, false),
                (SelectableStateId.Pressed, false),
                (SelectableStateId.Highlighted, false),
                (SelectableStateId.Disabled, false),
            ],
            states);
        // 42 is cast to a selection state without a mapping of its own, and such a value falls
        // back to Basis.
        Assert.Equal(SelectableStateId.Basis, CustomButtom.GetStateId((SelectionState)42));
    }

    [Fact]
    public void ASwitchChangesBeforeItsSoundAndAnnouncesTheNewState()
    {
        var element = Element<SwitchButtonElement>();
        var seen = new List<string>();
        // Records how many sounds had played at the moment of the signal. "True after 0 sounds"
        // therefore proves that the flip comes before the click sound, which a check of the final
        // lists could not show.
        element.OnStateChangedSignal.AddListener(state => seen.Add($"{state} after {_bed.Sounds.Count} sounds"));

        _bed.Click(_bed.ScreenOf(element.Node));

        Assert.Equal(["True after 0 sounds"], seen);
        Assert.Equal(["GeneralClick"], _bed.Sounds);
        Assert.True(element.IsPositive);
    }

    [Fact]
    public void SetStateAnnouncesOnlyARealChangeThatIsNotSilent()
    {
        var element = Element<SwitchButtonElement>();
        var changes = new List<bool>();
        element.OnStateChangedSignal.AddListener(changes.Add);

        // The switch starts negative, so this call changes nothing and stays unannounced. The next
        // one is a change but silent, which leaves the last call as the single entry in the list.
        element.SetState(false, isSilent: false);
        element.SetState(true, isSilent: true);
        var positiveShown = (element.PositiveImage!.Node.ActiveSelf, element.NegativeImage!.Node.ActiveSelf);
        element.SetState(false, isSilent: false);

        Assert.Equal([false], changes);
        Assert.Equal((true, false), positiveShown);
        // The button's target graphic follows the image on show, so transitions tint or swap the
        // visible one. After the return to negative that is the negative image.
        Assert.Same(element.NegativeImage, element.Button!.TargetGraphic);
    }

    [Fact]
    public void DestroyingASwitchDropsItsListeners()
    {
        var element = Element<SwitchButtonElement>();
        element.OnStateChangedSignal.AddListener(_ => { });

        element.Node.Destroy();

        // No frame runs between Destroy and this check, so the listeners have to be dropped during
        // the destruction itself.
        Assert.Equal(0, element.OnStateChangedSignal.ListenerCount);
    }

    [Fact]
    public void ASettingsSwitchSoundsLikeASwitchAndItsAnimationFollowsTheState()
    {
        var element = Element<SettingsSwitchButtonElement>(e => e.Animator = SwitchAnimator("On", "Off"));
        // Read before the click, with no time passed since enabling. A normalized time of 1 thus
        // means the animator jumped to the end of "Off" instead of playing towards it.
        var jumped = element.Animator!.GetCurrentState();

        _bed.Click(_bed.ScreenOf(element.Node));

        Assert.Equal(("Off", 1f), (jumped.Name, jumped.NormalizedTime));
        Assert.Equal(["SwitchButton"], _bed.Sounds);
        Assert.True(element.Animator.GetBool("IsOn"));
    }

    [Fact]
    public void EnablingASettingsSwitchJumpsToItsStateWithoutASignal()
    {
        var element = Element<SettingsSwitchButtonElement>(e => e.Animator = SwitchAnimator("On", "Off"));
        var changes = 0;
        element.OnStateChangedSignal.AddListener(_ => changes++);
        element.Node.SetActive(false);
        // Set while the node is inactive, so enabling has to bring the animator in line with a
        // state it has not yet shown, without announcing or sounding it.
        element.IsPositive = true;

        element.Node.SetActive(true);

        var state = element.Animator!.GetCurrentState();
        Assert.Equal(("On", 1f), (state.Name, state.NormalizedTime));
        Assert.Equal(0, changes);
        Assert.Empty(_bed.Sounds);
    }

    /// <summary>
    /// The limit here is 99, although the badges come from the same builder as the count badges
    /// that stop at 9: 99 stays "99" and 100 becomes "99+". Zero hides the badge but still writes
    /// "0".
    /// </summary>
    [Theory]
    [InlineData(0, false, "0")]
    [InlineData(99, true, "99")]
    [InlineData(100, true, "99+")]
    [InlineData(2500, true, "99+")]
    public void AMissionSwitchsBadgesCapAt99Plus(long count, bool shown, string text)
    {
        var element = Element<MissionSwitchButtonElement>(e =>
        {
            e.Animator = SwitchAnimator("Missions", "Rewards");
            e.MissionsNotificationElement = BadgeBuilder.Build(e.Node);
            e.RewardsNotificationElement = BadgeBuilder.Build(e.Node);
        });

        element.SetValueMissions(count);
        element.SetValueRewards(count);

        foreach (var badge in new[] { element.MissionsNotificationElement!, element.RewardsNotificationElement! })
        {
            Assert.Equal(shown, badge.Node.ActiveSelf);
            Assert.Equal(text, badge.Text!.Text);
        }
    }

    [Fact]
    public void HidingAHiddenInfoButtonCompletesAtOnceAndHidesAgain()
    {
        var element = Element<InfoButtonElement>();
        element.Hide();
        // Spoils the look of a button that is already hidden. The alpha of 0 at the end then shows
        // that AnimateHide applies the hidden look again, even though it returns an inactive
        // animation of duration 0 instead of the 1 second asked for.
        element.Button!.TargetGraphic!.Alpha = 0.4f;

        var hide = element.AnimateHide(1f);
        _bed.Host.Frame();

        Assert.Equal(0, hide.Duration);
        Assert.False(hide.IsActive);
        Assert.Equal(0f, element.Button.TargetGraphic.Alpha);
        Assert.False(element.Button.Interactable);
    }

    [Fact]
    public void AnInfoButtonFadesInThenTakesTaps()
    {
        var element = Element<InfoButtonElement>();
        element.Hide();

        element.AnimateShow(0.5f);
        _bed.Wait(0.25f);
        var midway = (element.Button!.TargetGraphic!.Alpha, element.Button.Interactable);
        _bed.Wait(0.3f);

        // A quarter second is half of the fade. The wide range allows for easing, and the button
        // must still refuse taps; the second wait brings the total to 0.55, past the end at 0.5.
        Assert.InRange(midway.Alpha, 0.3f, 0.9f);
        Assert.False(midway.Interactable);
        Assert.True(element.IsVisible);
        Assert.True(element.Button.Interactable);
        Assert.Equal(1f, element.Button.TargetGraphic.Alpha);
    }

    [Theory]
    [InlineData(true, "Bounce")]
    [InlineData(false, "Idle")]
    public void TheDailyBonusBouncesOnlyWhileItsAnimatorIsShown(bool shown, string state)
    {
        var holder = _bed.Add("Holder");
        holder.SetActive(shown);
        // The animator asks the holder whether it is shown, not the button's node, which is active
        // in both cases. With the holder off, PlayBounce must leave the animator in "Idle".
        var element = Element<MenuDailyBonusButtonElement>(e =>
            e.Animator = new Animator(new AnimatorController("bonus").AddState("Idle", 1).AddState("Bounce", 1), () => holder.ActiveInHierarchy));

        element.PlayBounce();

        Assert.Equal(state, element.Animator!.GetCurrentState().Name);
    }

    [Fact]
    public void ValidationFillsEachMissingPartFromTheChildrenAndKeepsAPartAlreadySet()
    {
        var chips = Element<VirtualCurrencyButtonElement>();
        var badge = BadgeBuilder.Build(chips.Node);
        var counter = _bed.Add<VirtualCurrencyUIElement>("Balance", parent: chips.Node);
        var feedback = Element<FeedbackButtonElement>();
        var layers = _bed.Add<Vuzizo.Interface.Elements.LayerComposition>("Layers", parent: feedback.Node);
        // This composition sits on the button's own node and is assigned beforehand, while the
        // child named "Layers" is a candidate that validation must pass over.
        var kept = feedback.Node.AddComponent<Vuzizo.Interface.Elements.LayerComposition>();
        feedback.LayerComposition = kept;

        // Element has already validated both buttons once, before these children existed, so this
        // second validation is the one that fills the empty parts.
        chips.OnValidate();
        feedback.OnValidate();

        Assert.Same(badge, chips.NotificationElement);
        Assert.Same(counter, chips.VirtualCurrencyUIElement);
        Assert.Same(kept, feedback.LayerComposition);
        Assert.NotSame(layers, feedback.LayerComposition);
    }

    /// <summary>
    /// Both states last 0.3 seconds, so one that has merely begun to play reports a smaller
    /// normalized time than the 1 of a jump to its end.
    /// </summary>
    private static Animator SwitchAnimator(string on, string off) =>
        new(new AnimatorController("switch").AddBool("IsOn").AddState(off, 0.3f).AddState(on, 0.3f));

    /// <summary>
    /// Builds a button element of the given type ready for use. The image and button are added
    /// before OnValidate so that it can find them, and setUp runs after the common wiring but
    /// before activation, which lets a test supply an animator or badges in time for enabling.
    /// </summary>
    private T Element<T>(Action<T>? setUp = null)
        where T : ButtonElement, new()
    {
        var node = _bed.Add(typeof(T).Name, new Vector2(200, 60));
        node.SetActive(false);
        var face = node.AddComponent<Image>();
        node.AddComponent<Button>().TargetGraphic = face;
        var element = node.AddComponent<T>();
        element.OnValidate();
        element.AudioManager = _bed.Audio;
        // A plain switch shows its state with two images and gets them here. Animated switches are
        // left out because their tests pass an animator through setUp.
        if (element is SwitchButtonElement and not AnimatedSwitchButtonElement)
        {
            // C# has no direct cast from a type parameter to a class derived from its constraint,
            // so the cast goes through object.
            var s = (SwitchButtonElement)(object)element;
            s.PositiveImage = _bed.Add<Image>("Positive", parent: node);
            s.NegativeImage = _bed.Add<Image>("Negative", parent: node);
        }

        setUp?.Invoke(element);
        node.SetActive(true);
        return element;
    }
}

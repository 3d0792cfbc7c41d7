/*
 * Checks the snapshots with which a concrete view model passes its family's fields on to code that
 * knows the base type alone. Each pair of classes closes the same generic base over different type
 * arguments, so a model cannot simply be cast to its snapshot, and the fields have to be carried
 * over into a new object. The tests tell what is carried from what is left out, and show that
 * reference members are shared and not cloned.
 */
using Engine.Signals;
using Vuzizo.Interface.ViewModels;

namespace Vuzizo.Interface.Tests.ViewModels;

/// <summary>The family snapshots: what a concrete model hands to its family's base controller.</summary>
public sealed class SnapshotTests
{
    private sealed class Popup : PopupViewModel<object, object>;

    private sealed class PopupSnapshot : PopupViewModel<string, string>;

    private sealed class Tutorial : TutorialViewModel<object, object>;

    private sealed class TutorialSnapshot : TutorialViewModel<string, string>;

    private sealed class Video : VideoViewModel<object, object>;

    private sealed class VideoSnapshot : VideoViewModel<string, string>;

    private sealed class Effect : VisualEffectViewModel<object, object>;

    private sealed class EffectSnapshot : VisualEffectViewModel<string, string>;

    /// <summary>
    /// Has no content, because the test compares the array that holds the steps and not what they
    /// do.
    /// </summary>
    private sealed class Step : ITutorialElement;

    [Fact]
    public void A_popup_snapshot_copies_the_popup_part_and_shares_the_images()
    {
        // Kept in a variable so that the snapshot can be compared with the very same delegate.
        Action close = () => { };
        var popup = new Popup { OnCloseAction = close, HasDisabledClose = true, HasRemovedClose = true, CloseAction = "com.pelorin.vuzizo://open?view=Shop", Priority = 5 };
        popup.Images["icon"] = "chips";

        var snapshot = popup.GetPopupViewModel<PopupSnapshot>();

        Assert.Equal((close, true, true, "com.pelorin.vuzizo://open?view=Shop"), (snapshot.OnCloseAction, snapshot.HasDisabledClose, snapshot.HasRemovedClose, snapshot.CloseAction));
        // The map is shared, so an image added through either object shows up in both.
        Assert.Same(popup.Images, snapshot.Images);
        // Priority was set to 5 but is not part of the popup fields, so the snapshot keeps the
        // default 0.
        Assert.Equal(0, snapshot.Priority);
        // Each call makes a new snapshot; none is cached on the model.
        Assert.NotSame(snapshot, popup.GetPopupViewModel<PopupSnapshot>());
    }

    [Fact]
    public void The_tutorial_video_and_effect_snapshots_carry_their_family_fields()
    {
        ITutorialElement[] steps = [new Step(), new Step()];
        var tutorial = new Tutorial { IsReplay = true, TutorialElements = steps }.GetTutorialViewModel<TutorialSnapshot>();
        var video = new Video { Url = "https://media.example.com/rules.mp4" }.GetVideoViewModel<VideoSnapshot>();
        var effect = new Effect();
        var effectSnapshot = effect.GetVisualEffectViewModel<EffectSnapshot>();

        Assert.True(tutorial.IsReplay);
        Assert.Same(steps, tutorial.TutorialElements);
        Assert.Equal("https://media.example.com/rules.mp4", video.Url);
        Assert.Same(effect.CloseEvent, effectSnapshot.CloseEvent);
        var closed = 0;
        // Listens on the snapshot while the model raises the event: one shared event object lets
        // the base code hear the concrete model close.
        effectSnapshot.CloseEvent.AddListener(() => closed++);
        effect.CloseEvent.Invoke();
        Assert.Equal(1, closed);
    }
}

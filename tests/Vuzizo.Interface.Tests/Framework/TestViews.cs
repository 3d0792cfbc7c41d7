using Engine.Tweening;
using Engine.UI.Scene;
using Engine.UI.Templates;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.ViewModels;

namespace Vuzizo.Interface.Tests.Framework;

/// <summary>A screen with transitions of <see cref="TransitionSeconds"/> each way that destroys itself when it escapes, as concrete screens do.</summary>
internal class ScreenView : UIView
{
    public const float TransitionSeconds = 0.2f;

    public override void Escape() => HideAndDestroy();

    protected override void TransitionIn(Action done) => Own(Wait(done));

    protected override void TransitionOut(Action done) => Own(Wait(done));

    // Like the real transitions, each one first ends the other, so a show takes over from a running hide.
    private Tween Wait(Action done)
    {
        Tween.KillAll(this);
        return Tween.To(() => 0f, _ => { }, 1f, TransitionSeconds).SetTarget(this).OnComplete(done);
    }
}

internal sealed class ScreenController : UIViewController<ScreenView>;

internal sealed class ScreenViewModel : ViewModel<ScreenView, ScreenController>
{
    public override ViewId Id => ViewId.Menu;
}

/// <summary>A second screen class, and a subclass of the first: lookups compare exact classes.</summary>
internal sealed class OtherView : ScreenView;

internal sealed class OtherController : UIViewController<OtherView>;

internal sealed class OtherViewModel : ViewModel<OtherView, OtherController>
{
    public override ViewId Id => ViewId.Inbox;
}

/// <summary>A message-like popup: several may be open at once.</summary>
internal sealed class NoteView : ScreenView;

internal sealed class NoteController : UIViewController<NoteView>;

internal sealed class NoteViewModel : ViewModel<NoteView, NoteController>
{
    public override bool IsLimited => false;

    public override ViewId Id => ViewId.MessagePopup;
}

/// <summary>A view that only hides when it escapes, never destroying itself.</summary>
internal sealed class StubbornView : UIView;

internal sealed class StubbornController : UIViewController<StubbornView>;

internal sealed class StubbornViewModel : ViewModel<StubbornView, StubbornController>
{
    public override ViewId Id => ViewId.Social;
}

/// <summary>A view that destroys its object at once when it escapes, still active.</summary>
internal sealed class HastyView : UIView
{
    public override void Escape() => Node.Destroy();
}

internal sealed class HastyController : UIViewController<HastyView>;

internal sealed class HastyViewModel : ViewModel<HastyView, HastyController>
{
    public override ViewId Id => ViewId.Gifting;
}

/// <summary>A template whose root lacks the installer the view model's pair needs.</summary>
internal sealed class OrphanView : ScreenView;

internal sealed class OrphanController : UIViewController<OrphanView>;

internal sealed class OrphanViewModel : ViewModel<OrphanView, OrphanController>;

internal static class TestTemplates
{
    /// <summary>A template for <typeparamref name="TView"/> with its installer, a root of its own name, stretched over the screen.</summary>
    public static ViewTemplate For<TView, TController>()
        where TView : UIView, new()
        where TController : UIViewController<TView> => new(ViewTemplateIdentifier.Of<TView>(), () =>
    {
        var root = new Node(typeof(TView).Name);
        root.AddComponent<TView>();
        root.AddComponent<UIViewInstaller<TView, TController>>();
        return root;
    });

    public static ViewFixture WithTemplates() => WithTemplatesAndBindings(null);

    public static ViewFixture WithTemplatesAndBindings(Action<Engine.Injection.DiContainer, Engine.Hosting.HeadlessHost>? bind)
    {
        var f = new ViewFixture(bind);
        f.Templates.Add(For<ScreenView, ScreenController>());
        f.Templates.Add(For<OtherView, OtherController>());
        f.Templates.Add(For<NoteView, NoteController>());
        f.Templates.Add(For<StubbornView, StubbornController>());
        f.Templates.Add(For<HastyView, HastyController>());
        f.Templates.Add(new ViewTemplate(ViewTemplateIdentifier.Of<OrphanView>(), () =>
        {
            var root = new Node("Orphan");
            root.AddComponent<OrphanView>();
            return root;
        }));
        return f;
    }
}

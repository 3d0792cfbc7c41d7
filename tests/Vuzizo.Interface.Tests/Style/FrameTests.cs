/*
 * Opens the showcase views through the fixture's view manager and checks how their frames are
 * placed, animated, closed and heard. Scene supplies a fixture that knows the showcase templates;
 * a test then creates a view model, catches the controller through OnCreateAction and calls Settle
 * so that the opening animation ends before anything is measured. Click goes through the pointer
 * input rather than calling a button, so what lies on top decides who receives it. After a closing
 * click, Settle is needed again before the view counts as destroyed.
 */
using System.Numerics;
using Engine.Device;
using Engine.UI.Scene;
using Engine.UI.Templates;
using Engine.UI.Widgets;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.Showcase;
using Vuzizo.Interface.Style;
using Vuzizo.Interface.Tests.Framework;
using Vuzizo.Interface.ViewModels;

namespace Vuzizo.Interface.Tests.Style;

/// <summary>The style's frames on real views, opened through the view manager and clicked through the input.</summary>
public sealed class FrameTests
{
    private static ViewFixture Scene()
    {
        var f = new ViewFixture();
        var registry = new TemplateRegistry();
        ShowcaseTemplates.Register(registry);
        // The view manager finds a view by its template, so each registered showcase template is
        // copied into the fixture before any view is created.
        foreach (var id in registry.Ids)
        {
            f.Templates.Add(registry.Get(id));
        }

        return f;
    }

    private static void Click(ViewFixture f, Node target)
    {
        // The centre of the target is turned into screen coordinates, since the input knows only
        // positions. Press and release are submitted in separate frames, so each state is
        // processed by a frame of its own.
        var at = target.Transform.LocalToScreen(target.Transform.Rect.Center);
        f.World.Input.Submit(new PointerFrame(at, Pressed: true, Held: true, Released: false));
        f.Host.Frame();
        f.World.Input.Submit(new PointerFrame(at, Pressed: false, Held: false, Released: true));
        f.Host.Frame();
    }

    [Fact]
    public void A_view_template_has_a_root_named_after_the_view_with_the_view_and_its_installer_over_the_whole_screen()
    {
        // The build action is empty, so the root, the view, the installer and the anchors found
        // below all come from Create itself.
        var template = ViewTemplates.Create<ShowcasePopupUIView, ShowcasePopupUIViewController>(_ => { });

        var root = template.Build();

        Assert.Equal(ViewTemplateIdentifier.Of<ShowcasePopupUIView>(), template.Id);
        Assert.Equal("ShowcasePopupUIView", root.Name);
        Assert.NotNull(root.GetComponent<ShowcasePopupUIView>());
        Assert.NotNull(root.GetComponent<UIViewInstaller<ShowcasePopupUIView, ShowcasePopupUIViewController>>());
        Assert.Equal((Vector2.Zero, Vector2.One), (root.Transform.AnchorMin, root.Transform.AnchorMax));
    }

    [Fact]
    public void A_popup_frame_zooms_in_over_its_veil_and_its_close_button_closes_it()
    {
        var f = Scene();
        ShowcasePopupUIViewController? popup = null;
        f.Manager.Create(new ShowcasePopupViewModel { OnCreateAction = c => popup = c });
        // No frame runs between Create and this line, so OnCreateAction must have handed over the
        // controller during the call.
        var view = popup!.View;
        Assert.Same(view.Frame.Scrim, view.BackgroundImage);
        Assert.Same(view.Frame.Panel.Transform, view.CanvasTransform);
        f.Settle();

        Assert.Equal(Shapes.PopupScrimAlpha, view.Frame.Scrim.Alpha, 3);
        Assert.Equal(Vector2.One, view.Frame.Panel.Transform.Scale);
        Assert.Equal(new Vector2(640, 360), view.Frame.Panel.Transform.LocalToScreen(view.Frame.Panel.Transform.Rect.Center));

        Click(f, view.Frame.Close.Node);
        f.Settle();

        Assert.True(view.IsDestroyed);
        // The stack belongs to the InputManager type and not to the fixture, so a controller that
        // was not removed on closing would still be listed here.
        Assert.Empty(InputManager.ViewControllerStack);
        Assert.Equal([ViewSound.PopupIn, ViewSound.PopupOut], f.Sounds.Played);
    }

    [Fact]
    public void A_slide_panel_rests_on_the_bottom_edge_and_its_exit_button_slides_it_away_with_a_click()
    {
        var f = Scene();
        ShowcasePanelUIViewController? panel = null;
        f.Manager.Create(new ShowcasePanelViewModel { OnCreateAction = c => panel = c });
        f.Settle();
        var view = panel!.View;
        var corners = new Vector2[4];
        view.Frame.Panel.Transform.GetWorldCorners(corners);

        // The lowest corner lies one corner radius below the screen edge, which hides the rounded
        // bottom corners: with a radius of 20 it would be at -20.
        Assert.Equal(-Shapes.PanelRadius, corners.Min(c => c.Y), 3);
        Assert.Equal(Shapes.SlideScrimAlpha, view.Frame.Scrim.Alpha, 3);

        Click(f, view.Frame.Close.Node);
        f.Settle();

        Assert.True(view.IsDestroyed);
        // Unlike the popup's close button, this one plays a general click between the opening and
        // closing sounds.
        Assert.Equal([ViewSound.PopupIn, ViewSound.GeneralClick, ViewSound.PopupOut], f.Sounds.Played);
    }

    [Fact]
    public void Clicks_on_a_popup_do_not_reach_the_view_beneath_it()
    {
        var f = Scene();
        ShowcaseUIViewController? screen = null;
        f.Manager.Create(new ShowcaseViewModel { OnCreateAction = c => screen = c });
        f.Settle();
        f.Manager.Create(new ShowcasePopupViewModel());
        f.Settle();
        // The count is taken with the popup already open, so a click that reached the panel button
        // beneath and opened its view would raise it.
        var opened = f.Views.Count;

        Click(f, screen!.View.PanelButton.Node);
        f.Settle();

        Assert.Equal(opened, f.Views.Count);
    }
}

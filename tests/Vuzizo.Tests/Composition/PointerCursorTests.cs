/*
 * Boots the app to its menu, moves the host's pointer over a button and then off the window, and
 * reads the window's cursor after each move. The button is picked at run time by raycasting at the
 * centres of the interactable ones, so the test does not depend on the menu's layout.
 */
using System.Numerics;
using Engine.Device;
using Engine.Frames;
using Engine.UI.Widgets;
using Vuzizo.Interface.Framework;
using Vuzizo.Lobby.Menu;
using Vuzizo.Tests.Composition.Support;
using Vuzizo.Tests.Support;

namespace Vuzizo.Tests.Composition;

/// <summary>The app's pointer over its screens: the hand over the menu's buttons, the arrow off them.</summary>
public sealed class PointerCursorTests
{
    [Fact]
    public void AtTheMenu_ThePointerShowsTheHandOverAButton_AndTheArrowOffIt()
    {
        using var bed = new CompositionBed();
        // Hands the host's pointer to the UI world in the input phase, so that the moves below
        // reach the widgets.
        bed.Host.Loop.Register(FramePhase.Input, () => bed.World.Input.Submit(bed.Host.Input.Pointer));
        bed.BootToMenu();
        bed.Pump(() => bed.Resolve<ViewManager>().TryGet<MenuUIView>(out var shown) && shown!.Node.ActiveInHierarchy);
        // The target's centre is read once, so the menu gets time to settle first.
        bed.Host.Frames(120);
        Assert.True(bed.Resolve<ViewManager>().TryGet<MenuUIView>(out var menu));

        // A live button of the menu that is on top where its centre is.
        var target = menu!.Node.GetComponentsInChildren<Button>()
            .Where(b => b.IsInteractable())
            .Select(b => (Button: b, At: ScreenRects.Of(bed.World, b.Transform).Center))
            .First(x => IsUnder(bed.World.Input.Raycast(x.At), x.Button.Node));
        bed.Host.Input.MovePointer(target.At);
        bed.Host.Frames(2);
        Assert.Equal(PointerCursor.Hand, bed.Host.Window.Cursor);

        // Negative coordinates lie outside the window, so no button can be under the pointer.
        bed.Host.Input.MovePointer(new Vector2(-20, -20));
        bed.Host.Frames(2);
        Assert.Equal(PointerCursor.Arrow, bed.Host.Window.Cursor);
    }

    /// <summary>
    /// A raycast may hit a child of the button, such as its label, so the search climbs from the
    /// hit node to the root. No hit at all gives false.
    /// </summary>
    private static bool IsUnder(Engine.UI.Scene.Node? hit, Engine.UI.Scene.Node button)
    {
        for (var n = hit; n is not null; n = n.Parent)
        {
            if (n == button)
            {
                return true;
            }
        }

        return false;
    }
}

using System.Numerics;
using Engine.UI.Scene;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.Style;
using Vuzizo.Interface.Widgets;
using Vuzizo.Lobby.Tutorials;
using Vuzizo.Tests.Lobby.Support;

namespace Vuzizo.Tests.Lobby.Tutorials;

/// <summary>
/// A tutorial over the shown main menu, made of the test's own elements: small boxes on the menu, each with its step
/// number, cut-out, text key, corner and character. The texts are their keys: short ones are typed within a few frames.
/// </summary>
internal sealed class OverlayBed
{
    public OverlayBed()
    {
        Menu = new MenuBed().Create().Show();
    }

    public MenuBed Menu { get; }

    public MenuTutorialUIViewController Controller =>
        Menu.Popups.Views.OfType<MenuTutorialUIView>().Single().Node
            .GetComponent<UIViewInstaller<MenuTutorialUIView, MenuTutorialUIViewController>>()!.UIViewController!;

    public MenuTutorialUIView View => Controller.View;

    public bool IsOpen => Menu.Popups.Views.OfType<MenuTutorialUIView>().Any();

    /// <summary>A box on the menu at <paramref name="at"/> (from the centre) carrying a tutorial element.</summary>
    public TutorialElement Element(int orderId, string key, Vector2 at = default, bool withMask = true,
        TalkingHeadPositionId position = TalkingHeadPositionId.BottomLeft, TalkingHeadAvatarId avatar = TalkingHeadAvatarId.Pellia, params string[] moreKeys)
    {
        var node = Ui.Box(Menu.View.Node, $"Target{orderId}{key}", new Vector2(100, 60), new Vector2(0.5f), at);
        var element = node.AddComponent<TutorialElement>();
        element.OrderId = orderId;
        element.MaskSprite = withMask ? StyleSprites.Panel : null;
        element.LocaleKeys = [key, .. moreKeys];
        element.TalkingHeadPositionId = position;
        element.TalkingHeadAvatarId = avatar;
        return element;
    }

    /// <summary>Opens the menu tutorial with the elements and lets it fade in.</summary>
    public OverlayBed Open(params TutorialElement[] elements)
    {
        Menu.Popups.Manager.Create(new MenuTutorialViewModel { TutorialElements = elements, OnDisposeAction = () => Ended++ });
        Menu.Popups.Run(0.5f);
        return this;
    }

    /// <summary>How often the tutorial's end reached its opener.</summary>
    public int Ended { get; private set; }

    /// <summary>A tap on the overlay's background, then time for a step's fade.</summary>
    public void Tap(float then = 0.5f)
    {
        Controller.OnBackgroundClicked();
        Menu.Popups.Run(then);
    }

    public string Bubble => View.TalkingHeadView.BubbleText!.Text;

    public List<string> Events(string prefix) => Menu.Popups.Events.Where(e => e.StartsWith(prefix, StringComparison.Ordinal)).ToList();
}

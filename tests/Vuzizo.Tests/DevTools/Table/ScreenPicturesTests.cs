using Engine.Drawing;
using Engine.UI.Scene;
using Engine.UI.Sprites;
using Engine.UI.Widgets;
using Vuzizo.DevTools.Table;
using Vuzizo.Interface.Atlases;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.Widgets;
using Vuzizo.Popups.Settings;
using Vuzizo.Tests.Composition.Support;

namespace Vuzizo.Tests.DevTools.Table;

/// <summary>
/// When a shown screen's pictures count as in, in the composed app offline: not while a picture of it spins its loader
/// or an atlas a picture waits for is on its way, and again once the picture has come or the atlas has been given up.
/// </summary>
public sealed class ScreenPicturesTests : IDisposable
{
    private readonly CompositionBed _bed = new();

    public ScreenPicturesTests()
    {
        _bed.BootToMenu();
        _bed.Resolve<ViewManager>().Create(Vuzizo.Interface.ViewModels.ViewId.SettingsPopup);
        _bed.Host.Frames(5);
    }

    private SpriteAtlasManager Atlases => _bed.Resolve<SpriteAtlasManager>();

    private SettingsPopupUIView Popup => _bed.Resolve<ViewManager>().TryGet<SettingsPopupUIView>(out var popup) ? popup! : throw new InvalidOperationException("No settings popup.");

    public void Dispose() => _bed.Dispose();

    [Fact]
    public void A_picture_spinning_its_loader_keeps_the_screen_out_until_it_has_come()
    {
        Assert.True(ScreenPictures.AreIn(Popup, Atlases));
        var show = SpinningPicture().Activate();
        Assert.False(ScreenPictures.AreIn(Popup, Atlases));

        show(new Sprite("avatar", new SpriteTexture("avatar", 8, 8)));

        Assert.True(ScreenPictures.AreIn(Popup, Atlases));
    }

    [Fact]
    public void A_picture_spinning_on_a_hidden_part_of_the_screen_does_not_keep_it_out()
    {
        var picture = SpinningPicture();
        _ = picture.Activate();
        picture.Node.SetActive(false);

        Assert.True(ScreenPictures.AreIn(Popup, Atlases));
    }

    [Fact]
    public void An_atlas_a_picture_waits_for_keeps_the_screen_out_until_it_is_given_up()
    {
        Atlases.GetSprite("coin", "NoSuchAtlas", _ => { });
        Assert.False(ScreenPictures.AreIn(Popup, Atlases));

        _bed.Host.RunUntil(() => Atlases.HasGivenUp("NoSuchAtlas"), 600);

        Assert.True(ScreenPictures.AreIn(Popup, Atlases));
    }

    // A picture on the popup, with its loader.
    private LoaderImageElement SpinningPicture()
    {
        var node = new Node("Picture");
        node.SetParent(Popup.Node, keepWorld: false);
        var picture = node.AddComponent<LoaderImageElement>();
        picture.Image = node.AddComponent<Image>();
        return picture;
    }
}

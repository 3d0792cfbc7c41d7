/*
 * Runs the avatar cell of the profile editor on a headless popup host, with PendingPictures
 * standing in as the asset manager. Cell builds the scene, a test calls SetAvatar, and Settle runs
 * enough frames for the request to reach the asset manager. Only then does Pending hold a promise
 * under the address, which the test resolves when it wants the picture to arrive. That control
 * over timing lets the tests cover late pictures, refused addresses and a cell hidden while it
 * loads.
 */
using Engine.Drawing;
using Engine.UI.Scene;
using Engine.UI.Sprites;
using Pelorin.AssetManager.Api;
using Vuzizo.App.Storage;
using Vuzizo.Social.Profile.Editor;
using Vuzizo.Tests.Popups.Support;
using Vuzizo.Tests.Support;

namespace Vuzizo.Tests.Social.Profile;

/// <summary>The profile editor's avatar cell on the popups' host, its pictures from assets the test hands out.</summary>
public sealed class AvatarCellTests
{
    private const string First = "https://media.example.com/a/1.png";
    private const string Second = "https://media.example.com/a/2.png";

    private static (PopupBed Bed, PlayerProfileEditAvatarUIElement Cell, PendingPictures Assets) Cell()
    {
        var assets = new PendingPictures();
        var bed = new PopupBed();
        // The rebind comes before Start and before the template is instantiated, so the cell is
        // injected with the pending assets.
        bed.Container.Rebind<IAssetManager>().FromInstance(assets);
        bed.Start();
        var root = (Node)bed.Container.InstantiateTemplate(ProfileEditorTemplates.AvatarCell, bed.UiRoot.Node).Root;
        bed.Host.Frames(2);
        return (bed, root.GetComponent<PlayerProfileEditAvatarUIElement>()!, assets);
    }

    // The avatar atlases are looked up over a few frames before the asset manager is asked.
    private static void Settle(PopupBed bed) => bed.Host.Frames(60);

    private static Sprite Picture(string name) => new(name, new SpriteTexture(name, 4, 4));

    [Fact]
    public void A_picture_of_an_earlier_call_that_comes_late_is_not_shown()
    {
        var (bed, cell, assets) = Cell();
        cell.SetAvatar(First, ProfileTypeId.Facebook);
        cell.SetAvatar(Second, ProfileTypeId.Google);
        Settle(bed);

        // The answers come in reverse order: the current picture first, then the outdated one,
        // which must not replace it or its id and type.
        assets.Pending[Second].Resolve(Picture("second"));
        assets.Pending[First].Resolve(Picture("first"));

        Assert.Equal(("second", Second, ProfileTypeId.Google), (cell.AvatarImage!.Sprite?.Name, cell.AvatarId, cell.TypeId));
        Assert.False(cell.LoaderImageElement!.IsActivated);
    }

    [Theory]
    [InlineData("file:///etc/passwd")]
    [InlineData("/home/player/avatar.png")]
    [InlineData("http://media.example.com/a.png")]
    public void An_address_that_is_not_https_is_never_asked_for_and_the_spinner_keeps_turning(string address)
    {
        var (bed, cell, assets) = Cell();

        cell.SetAvatar(address, ProfileTypeId.Custom);
        Settle(bed);

        // Settle has already run the frames in which a request would be made, so an empty Pending
        // means the address was refused, not that the cell was still waiting.
        Assert.Empty(assets.Pending);
        Assert.True(cell.LoaderImageElement!.IsActivated);
        Assert.Contains(bed.Host.Messages, m => m.Text.Contains(address, StringComparison.Ordinal));
    }

    [Fact]
    public void A_cell_shown_again_while_loading_spins_again_and_a_loaded_one_does_not()
    {
        var (bed, cell, assets) = Cell();
        cell.SetAvatar(First, ProfileTypeId.Facebook);
        cell.SetActive(false);
        // The cell is inactive during these frames, yet the request must still go out: resolving
        // Pending[First] below throws if the key is missing.
        Settle(bed);

        cell.SetActive(true);
        Assert.True(cell.LoaderImageElement!.IsActivated);
        Assert.True(bed.Tweens.ActiveCount > 0);

        assets.Pending[First].Resolve(Picture("first"));
        cell.SetActive(false);
        cell.SetActive(true);
        Assert.False(cell.LoaderImageElement.IsActivated);
        // The spinner is off through its activation alone; its image component stays enabled.
        Assert.True(cell.LoaderImageElement.Image!.Enabled);
    }

    [Fact]
    public void The_border_and_background_follow_the_toggle()
    {
        var (_, cell, _) = Cell();

        cell.SetToggle(true, notify: false);
        // With the toggle on, the border takes the active colour and the background node is
        // switched off; switching it off reverses both.
        Assert.Equal((cell.ActiveColor, false), (cell.BorderImage!.Color, cell.BackgroundImage!.Node.ActiveSelf));

        cell.Toggle!.IsOn = false;
        Assert.Equal((cell.InactiveColor, true), (cell.BorderImage.Color, cell.BackgroundImage.Node.ActiveSelf));
    }
}

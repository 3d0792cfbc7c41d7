using Engine.Logging;
using Vuzizo.App.Collection;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Collection;
using Vuzizo.Tests.Collection;
using Vuzizo.Tests.Lobby.Support;

namespace Vuzizo.Tests.Lobby.Menu;

/// <summary>
/// The menu's collection button opens the short-album choice while the current album offers a short album, and the
/// album otherwise. The bed has no collection templates: the screen asked for is the one whose template is requested.
/// </summary>
public sealed class MenuCollectionButtonTests
{
    public static TheoryData<ShortAlbumChoiceInfo?, string> Offers => new()
    {
        { new ShortAlbumChoiceInfo { available = true, choices = [new ShortAlbumChoice { shortAlbumId = 3 }] }, "CollectionShortAlbumPopupUIView" },
        { new ShortAlbumChoiceInfo { available = false, choices = [new ShortAlbumChoice { shortAlbumId = 3 }] }, "CollectionUIView" },
        { null, "CollectionUIView" },
    };

    [Theory]
    [MemberData(nameof(Offers))]
    public void The_button_opens_the_short_album_choice_exactly_while_one_is_on_offer(ShortAlbumChoiceInfo? offer, string screen)
    {
        var bed = new MenuBed();
        bed.Bus.DeclareSignal<CollectionUpdatedSignal>();
        bed.Bus.DeclareSignal<CollectionDuplicatesUpdatedSignal>();
        var album = CollectionBed.Album();
        album.shortAlbumChoiceInfo = offer;
        bed.Create();
        var collection = (CollectionManager)bed.Popups.Container.Resolve<ICollectionManager>();
        collection.UpdateCollectionData(CollectionBed.Response(album));
        bed.Show();

        bed.Entry<Vuzizo.Collection.Menu.CollectionMenuButton>().OnCollectionClicked();
        bed.Popups.Run(0.2f);

        Assert.Equal(screen, Requested(bed));
    }

    private static string? Requested(MenuBed bed) =>
        bed.Host.Messages.Where(m => m.Type == LogType.Error).Select(m => m.Text)
            .Select(t => t.Split("TemplateIdentifier: Assets/Content/UIViews/", 2) is [_, var rest] ? rest.Split(".prefab")[0] : null)
            .LastOrDefault(t => t is not null);
}

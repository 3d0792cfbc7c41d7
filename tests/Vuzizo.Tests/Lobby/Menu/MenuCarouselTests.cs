/*
 * Checks that creating the menu leaves it hidden with five table tiles in sibling order from
 * Training to Champion, and that Show makes it visible with Relax, the second of them, centred.
 */
using Vuzizo.App.Tables;
using Vuzizo.Tests.Lobby.Support;

namespace Vuzizo.Tests.Lobby.Menu;

public class MenuCarouselTests
{
    [Fact]
    public void The_menu_is_created_hidden_with_the_default_tables_and_shows_on_the_first_menu_signal()
    {
        var bed = new MenuBed().Create();

        Assert.False(bed.View.IsVisible);
        Assert.Equal(
            [TableId.Training, TableId.Relax, TableId.Serious, TableId.Expert, TableId.Champion],
            bed.Tiles.OrderBy(t => t.SiblingIndex).Select(t => t.TableModel!.TableId));

        bed.Show();

        Assert.True(bed.View.IsVisible);
        Assert.Equal(TableId.Relax, bed.View.TableScrollRect!.GetMostCentered()!.TableModel!.TableId);
    }
}

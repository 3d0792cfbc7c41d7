using Engine.UI.Scene;
using Vuzizo.Shop.Offers;
using Vuzizo.Tests.Popups.Support;

namespace Vuzizo.Tests.Shop.Offers;

/// <summary>The offers' pack picture: its badge waits for the picture, it shows and hides by its group, and once destroyed it ignores a late picture.</summary>
public sealed class PackElementTests
{
    private readonly PopupBed _bed = new();

    public PackElementTests() => _bed.Start();

    private PackElement Spawn()
    {
        var holder = new Node("Holder");
        holder.SetParent(_bed.World.Root, keepWorld: false);
        var pack = SpecialOfferTemplates.Pack(holder);
        _bed.Container.Inject(pack);
        return pack;
    }

    // The bed's atlases have no pack pictures: the answer comes a few frames later, empty, as for a name the atlas lacks.
    [Fact]
    public void The_badge_is_hidden_while_the_picture_loads_and_shows_once_the_answer_has_come_even_without_a_picture()
    {
        var pack = Spawn();
        pack.SetAmount(2);
        pack.SetVisible(true);

        pack.SetSprite("pack_1");
        Assert.Equal(0, pack.NotificationElement!.Group!.Alpha);
        Assert.True(pack.LoaderImageElement!.IsActivated);

        _bed.Run(0.5f);
        Assert.Equal(1, pack.NotificationElement.Group.Alpha);
        Assert.Equal("2", pack.NotificationElement.Text!.Text);
        Assert.Null(pack.LoaderImageElement.Image!.Sprite);
    }

    [Fact]
    public void Once_destroyed_a_late_picture_and_a_later_show_change_nothing()
    {
        var pack = Spawn();
        pack.SetAmount(1);
        pack.SetSprite("pack_2");
        var badge = pack.NotificationElement!;

        pack.Node.Destroy();
        _bed.Run(0.5f);
        pack.SetVisible(true);

        Assert.Equal(0, badge.Group!.Alpha);
        Assert.False(pack.IsVisible);
    }

    [Theory]
    [InlineData(true, 1f)]
    [InlineData(false, 0f)]
    public void Showing_and_hiding_go_through_the_groups_alpha(bool visible, float alpha)
    {
        var pack = Spawn();
        Assert.Equal(0, pack.Group!.Alpha);

        pack.SetVisible(!visible);
        pack.SetVisible(visible);

        Assert.Equal((visible, alpha), (pack.IsVisible, pack.Group.Alpha));
    }
}

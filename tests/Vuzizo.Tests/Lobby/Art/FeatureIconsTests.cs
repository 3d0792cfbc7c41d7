/*
 * Builds the menu on a test bed and checks that eight feature buttons, found by node name, each
 * have an icon from the menu atlas and no glyph left.
 */
using Engine.UI.Widgets;
using Vuzizo.Interface.Atlases;
using Vuzizo.Lobby.Art;
using Vuzizo.Tests.Lobby.Support;

namespace Vuzizo.Tests.Lobby.Art;

/// <summary>The menu's feature buttons wear pictures the app draws in the menu atlas, not letters and signs.</summary>
public sealed class FeatureIconsTests
{
    [Fact]
    public void EachFeatureButton_ShowsAPictureOfTheMenuAtlas_AndNoGlyph()
    {
        var menu = AppAtlases.Get(LobbySprites.MenuTag);
        var bed = new MenuBed().Create();
        string[] buttons = ["Missions", "Leagues", "Collection", "Inbox", "Social", "Gift", "DailyBonus", "PiggyBank"];

        var shown = buttons.Select(name =>
        {
            // Inactive buttons are searched too, and Single fails on a missing or repeated name.
            var button = bed.View.Node.GetComponentsInChildren<Button>(includeInactive: true).Single(b => b.Node.Name == name).Node;
            var picture = button.Find("Icon")?.GetComponent<AtlasSprite>();
            var glyph = button.Find("Glyph");
            // A missing icon gives a null atlas and false; a glyph counts only while its node is
            // not destroyed.
            return (name, picture?.Atlas, drawn: picture is not null && menu.Contains(picture.SpriteName), glyph: glyph is { IsDestroyed: false });
        }).ToList();

        Assert.All(shown, s => Assert.Equal((s.name, (SpriteAtlasId?)SpriteAtlasId.Menu, true, false), s));
    }
}

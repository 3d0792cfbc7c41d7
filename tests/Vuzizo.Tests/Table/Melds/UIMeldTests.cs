/*
 * Checks the text, timing and visibility of the two meld widgets, each built from bare nodes on a
 * test bed. Expected texts are text keys, with a value after a bar where the text takes one, so
 * the tests do not depend on any translation. The banner's waits are taken from its own durations
 * and stay right if those change.
 */
using Engine.UI.Scene;
using Engine.UI.Widgets;
using Vuzizo.Rules.Melds;
using Vuzizo.Rules.Players;
using Vuzizo.Table.Melds;
using Vuzizo.Tests.Table.Support;

namespace Vuzizo.Tests.Table.Melds;

/// <summary>The meld button's offer and the meld-result banner's texts and times.</summary>
public sealed class UIMeldTests
{
    private readonly TableBed _bed = new();

    /// <summary>
    /// A team of -1 stands for a draw. Otherwise the points of all the melds are added, as in the
    /// last row, where two melds make 120, and team 0 reads the result as won, team 1 as lost.
    /// </summary>
    public static TheoryData<int, MeldType[], string> Results() => new()
    {
        { -1, [], "popup_melds_at_stake.headline.draw" },
        { 0, [MeldType.Suit4], "popup_melds_at_stake.headline.won|50" },
        { 1, [MeldType.Suit5, MeldType.Suit3], "popup_melds_at_stake.headline.lost|120" },
    };

    [Theory]
    [MemberData(nameof(Results))]
    public void TheBanner_TellsADrawWithoutPoints_ElseThePointsWonOrLost(int team, MeldType[] types, string text)
    {
        var banner = Banner(out var label);
        // A draw is passed as a null list, not an empty one. The winning side is known only
        // through the player attached to each meld.
        var melds = team < 0 ? null : types.Select(t => new Meld(t, []) { Player = new Player(team, false) }).ToList();

        banner.ShowResult(new MeldResult(melds));

        Assert.Equal(text, label.Text);
    }

    [Fact]
    public void TheBanner_SlidesInWithItsText_StaysItsTime_AndHidesItself()
    {
        var banner = Banner(out var label);

        banner.ShowResult(new MeldResult([new Meld(MeldType.Suit3, []) { Player = new Player(0, false) }]));
        _bed.Run(banner.AnimationDuration);
        // Read exactly when the slide-in ends: in place at 0 and fully opaque. The values are
        // copied because the banner moves on.
        var shown = (banner.Node.ActiveSelf, banner.Transform.AnchoredPosition.Y, label.Alpha);
        // Stops halfway through the fade-out, where the text must be neither opaque nor gone.
        _bed.Run(banner.ShowDuration + banner.HideAnimationDuration * 0.5f);
        var fading = label.Alpha;
        _bed.Run(banner.HideAnimationDuration);

        Assert.Equal((true, 0f, 1f), shown);
        Assert.InRange(fading, 0.05f, 0.95f);
        Assert.False(banner.Node.ActiveSelf);
        // The banner goes back to its hidden position, ready to slide in again the next time.
        Assert.Equal(UIMeldResult.HiddenPosition, banner.Transform.AnchoredPosition.Y);
        Assert.Equal(0f, label.Alpha);
    }

    [Fact]
    public void TheMeldButton_ShowsTheMeldsButtonText_AndHidesWithoutAMeld()
    {
        var node = new Node("MeldButton");
        var button = node.AddComponent<UIMeldButton>();
        button.Text = new Node("Label").AddComponent<Label>();
        button.Text.Node.SetParent(node, keepWorld: false);
        _bed.Place(node);

        // Setting the meld does all the work: a meld shows the button with its text, and null
        // hides it again.
        button.Meld = new Meld(MeldType.Suit4, []);
        var offered = (node.ActiveSelf, button.Text.Text);
        button.Meld = null;

        Assert.Equal((true, "announceMeld.announce.quart"), offered);
        Assert.False(node.ActiveSelf);
    }

    /// <summary>
    /// Attaches and assigns the label before placing the node, so the banner has its text from the
    /// start. The label is also handed out for tests to read.
    /// </summary>
    private UIMeldResult Banner(out Label label)
    {
        var node = new Node("MeldResult");
        var banner = node.AddComponent<UIMeldResult>();
        label = new Node("Text").AddComponent<Label>();
        label.Node.SetParent(node, keepWorld: false);
        banner.Text = label;
        _bed.Place(node);
        return banner;
    }
}

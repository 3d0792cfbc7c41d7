/*
 * Builds a level-up banner from bare nodes, plays it once and compares its state at two moments of
 * the animation. The parts are assigned before the node is placed, and values that change later
 * are copied as they occur and asserted at the end.
 */
using System.Numerics;
using Engine.UI.Scene;
using Engine.UI.Widgets;
using Vuzizo.Accounts;
using Vuzizo.Table.Chips;
using Vuzizo.Tests.Table.Support;
using static Vuzizo.Tests.Table.Support.Nodes;

namespace Vuzizo.Tests.Table.Chips;

/// <summary>The level-up banner: hidden when created, then fading in, the star growing past its size and settling, in 1.2 s.</summary>
public sealed class UILevelUpTests
{
    private readonly TableBed _bed = new();

    [Fact]
    public void TheBanner_ShowsTheNewLevel_InItsOrder_AndKeepsTheShareButtonHidden()
    {
        var node = new Node("LevelUp");
        var banner = node.AddComponent<UILevelUp>();
        banner.Group = node.AddComponent<CanvasGroup>();
        banner.Star = Child(node, "Star").Transform;
        banner.LevelText = Child(node, "Level").AddComponent<Label>();
        banner.Ribbon = Child(node, "Ribbon").AddComponent<CanvasGroup>();
        banner.RewardText = Child(node, "Reward").AddComponent<Label>();
        banner.ShareButtonGroup = Child(node, "Share").AddComponent<CanvasGroup>();
        banner.ShareButton = banner.ShareButtonGroup.Node.AddComponent<Button>();
        _bed.Place(node);
        // Read before `PlayAnimation`, which makes the banner visible.
        var hidden = node.ActiveSelf;

        banner.PlayAnimation(new XpChanged { NewLevel = 12 });
        _bed.Run(0.8f);
        // At 0.8 s the star is still moving and the level text is off. The star's range reaches
        // 1.2 because it grows past its final size before settling at 1.
        var growing = (banner.LevelText.Node.ActiveSelf, banner.Star.Scale.X);
        // Brings the total to 1.2 s, by which time every part must have reached its final state.
        _bed.Run(0.4f);

        Assert.False(hidden);
        Assert.Equal(["GameLevelUp"], _bed.Sounds);
        Assert.False(growing.ActiveSelf);
        Assert.InRange(growing.X, 0.1f, 1.2f);
        Assert.Equal("12", banner.LevelText.Text);
        Assert.True(banner.LevelText.Node.ActiveSelf && banner.RewardText.Node.ActiveSelf);
        Assert.Equal(Vector2.One, banner.Star.Scale);
        Assert.Equal((1f, 1f), (banner.Group.Alpha, banner.Ribbon.Alpha));
        // The share button stays both invisible and unable to take a press, even after the
        // animation has ended.
        Assert.Equal(0f, banner.ShareButtonGroup.Alpha);
        Assert.False(banner.ShareButton.Interactable);
    }
}

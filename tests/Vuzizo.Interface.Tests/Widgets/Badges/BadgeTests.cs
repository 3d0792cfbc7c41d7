/*
 * Drives each badge through its public calls on a WidgetBed and reads the outcome from the scene:
 * the node's active flag, the group's alpha and the label's text. xUnit constructs the class anew
 * for each case, so the bed in the field starts fresh. The cases cover a complete badge from
 * BadgeBuilder, one with no parts assigned, part lookup during validation, and the separate
 * UINotificationBox.
 */
using Engine.UI.Widgets;
using Vuzizo.Interface.Widgets;

namespace Vuzizo.Interface.Tests.Widgets.Badges;

/// <summary>The count badges show a positive count, capped at "9+", and hide at zero.</summary>
public sealed class BadgeTests
{
    private readonly WidgetBed _bed = new();

    [Theory]
    [InlineData(0, false, 0f)]
    [InlineData(-2, false, 0f)]
    [InlineData(3, true, 1f)]
    [InlineData(9, true, 1f)]
    [InlineData(10, true, 1f)]
    [InlineData(250, true, 1f)]
    public void SetValueShowsAPositiveCountAndHidesTheRest(long count, bool shown, float alpha)
    {
        var badge = BadgeBuilder.Build(_bed.Root);

        badge.SetValue(count);

        Assert.Equal(shown, badge.Node.ActiveSelf);
        Assert.Equal(alpha, badge.Group!.Alpha);
        // The label is written even when the badge hides: 0 gives "0" and -2 gives "-2". 9 is the
        // last count printed as it is; 10 and 250 both give "9+".
        Assert.Equal(count >= 10 ? "9+" : count.ToString(System.Globalization.CultureInfo.InvariantCulture), badge.Text!.Text);
    }

    [Fact]
    public void ABadgeWithoutItsPartsStillShowsAndHidesThroughItsObject()
    {
        var badge = _bed.Add<NotificationElement>("Bare");

        badge.SetValue(4);
        var shown = badge.Node.ActiveSelf;
        badge.SetValue(0);
        badge.SetVisibility(0.5f);
        badge.SetIconImage(null);

        Assert.True(shown);
        Assert.False(badge.Node.ActiveSelf);
    }

    [Theory]
    [InlineData(1.7f, 1f)]
    [InlineData(-0.3f, 0f)]
    [InlineData(0.4f, 0.4f)]
    public void VisibilityIsTheGroupsAlphaClamped(float value, float alpha)
    {
        var badge = BadgeBuilder.Build(_bed.Root);

        badge.SetVisibility(value);

        Assert.Equal(alpha, badge.Group!.Alpha, 3);
    }

    [Fact]
    public void ValidationTakesTheBackgroundFromItsObjectAndTheIconAndLabelFromBelowIt()
    {
        var node = _bed.Add("Badge");
        var background = node.AddComponent<Image>();
        // A decoy on the badge's own node: the label has to come from a child, while the
        // background has to come from this node.
        var ownLabel = node.AddComponent<Label>();
        var icon = _bed.Add<Image>("Icon", parent: node);
        var count = _bed.Add<Label>("Count", parent: node);
        var badge = node.AddComponent<NotificationElement>();

        badge.OnValidate();

        Assert.Same(background, badge.Image);
        Assert.Same(icon, badge.IconImage);
        Assert.Same(count, badge.Text);
        Assert.NotSame(ownLabel, badge.Text);
        Assert.Null(badge.Group);
    }

    [Theory]
    [InlineData(12, true, "9+")]
    [InlineData(7, true, "7")]
    [InlineData(0, false, "old")]
    public void TheOlderBoxCapsAtNinePlusAndHidesAtZero(int value, bool shown, string text)
    {
        var box = _bed.Add<UINotificationBox>("Box");
        box.ContentLabel = _bed.Add<Label>("Count", parent: box.Node);
        // The seed text shows that zero hides the box without rewriting its label, so that row
        // still expects "old".
        box.ContentLabel.Text = "old";

        box.Content = value;

        Assert.Equal(shown, box.Node.ActiveSelf);
        Assert.Equal(text, box.ContentLabel.Text);
    }
}

/*
 * Builds the nodes that a celebration shows under one root and hands them back in a record, so
 * each celebration's template only has to add its own tiles and pass the pieces on to its view.
 * Nothing is hidden here: the controller's PrepareView later turns off the balance box, the OK
 * button and the confetti and sets the root's alpha to 0, and its Initialize turns off the reward.
 * Build therefore has to run before the controller touches the view.
 */
using System.Numerics;
using Engine.UI.Scene;
using Engine.UI.Widgets;
using Vuzizo.App.Widgets;
using Vuzizo.Interface.Elements;
using Vuzizo.Interface.Style;
using Vuzizo.Interface.Widgets;

namespace Vuzizo.Collection.Celebrations;

/// <summary>
/// What both completion celebrations are drawn with: the popups' veil over everything, the title in gold with the
/// sub-line in chalk, the chips prize below the middle, the balance box at the top right where the chips fly, gold
/// confetti, and the OK button at the foot.
/// </summary>
public static class CelebrationTemplates
{
    /// <summary>The common pieces of a celebration, built on <paramref name="root"/>.</summary>
    public static CelebrationPieces Build(Node root, string titleKey, string subLineKey)
    {
        // This group covers the whole celebration, as it sits on the root; the view's in and out
        // transitions fade it.
        var group = root.AddComponent<CanvasGroup>();
        Ui.Fill(Ui.Stretched(root, "Scrim"), Palette.Scrim.WithAlpha(0.75f), raycast: true);
        InventoryUi.Text(root, "Title", new Vector2(1000, 80), new Vector2(0.5f, 1), new Vector2(0, -70), TextStyle.Display.WithColor(Palette.Gold)).WithKey(titleKey);
        var subLine = InventoryUi.Text(root, "SubLine", new Vector2(1000, 40), new Vector2(0.5f, 1), new Vector2(0, -150), TextStyle.OnFelt).WithKey(subLineKey);

        // The reward has a group of its own, so the prize can fade in while the rest of the view
        // is already fully visible.
        var reward = Ui.Box(root, "RewardContainer", new Vector2(420, 80), new Vector2(0.5f), new Vector2(0, -130));
        var rewardGroup = reward.AddComponent<CanvasGroup>();
        Ui.Fill(reward, Palette.Walnut, StyleSprites.Pill);
        Ui.Fill(Ui.Box(reward, "Chip", new Vector2(56), new Vector2(0, 0.5f), new Vector2(Spacing.M, 0)), Palette.Gold, StyleSprites.Circle);
        var prize = Ui.Text(Ui.Box(reward, "Amount", new Vector2(300, 80), new Vector2(1, 0.5f), new Vector2(-Spacing.M, 0)), string.Empty, TextStyle.Heading.WithColor(Palette.Gold), name: "CurrencyPrizeText");

        var balance = VirtualCurrencyBuilder.Build(root, new Vector2(0, -Spacing.L), withAddButton: false);
        var bt = balance.Node.Transform;
        // Anchors and pivot all move to the top right corner, so the next line's negative offsets
        // pull the box inwards from there; they replace the position given to the builder.
        bt.AnchorMin = bt.AnchorMax = bt.Pivot = new Vector2(1, 1);
        bt.AnchoredPosition = new Vector2(-Spacing.L, -Spacing.L);
        // A group the builder already put on the node is reused, and a Group already set on the
        // balance box is kept.
        var balanceGroup = balance.Node.GetComponent<CanvasGroup>() ?? balance.Node.AddComponent<CanvasGroup>();
        balance.Group ??= balanceGroup;
        // Three starting points for the chips, around the prize: the outer two at its height
        // (-130), the middle one 70 higher.
        var waypoints = new[] { new Vector2(-120, -130), new Vector2(0, -60), new Vector2(120, -130) }
            .Select((p, i) => Ui.Box(root, "Waypoint" + i, new Vector2(8), new Vector2(0.5f), p).Transform).ToArray();

        var particles = Ui.Box(root, "ParticleContainer", new Vector2(8), new Vector2(0.5f, 1));
        var confetti = particles.AddComponent<ParticleSystem>();
        confetti.Burst = 60;
        confetti.RatePerSecond = 15;
        confetti.Duration = 3;
        confetti.Angle = new Vector2(240, 300);
        confetti.Speed = new Vector2(100, 300);
        confetti.Colors = [Palette.Gold, Palette.Chalk, Palette.CardRed];
        confetti.Sprite = StyleSprites.White;
        confetti.Seed = 143;
        // Play is called while the container is still active; PrepareView then switches it off
        // until the view has faded in.
        confetti.Play();

        var ok = Ui.Button(root, string.Empty, ButtonKind.Primary, new Vector2(Shapes.ButtonMinWidth + 40, Shapes.ButtonHeight), "OkButton");
        var ot = ok.Node.Transform;
        ot.AnchorMin = ot.AnchorMax = ot.Pivot = new Vector2(0.5f, 0);
        ot.AnchoredPosition = new Vector2(0, Spacing.XL);
        // The button is made with empty text, and its label gets the key here; the button must
        // have a label among its children, or this fails.
        InventoryUi.Keyed(ok.Node.GetComponentInChildren<Label>()!).WithKey("generic.ok");
        return new CelebrationPieces(group, subLine, reward, rewardGroup, prize, balance, balanceGroup, waypoints, particles, ok);
    }
}

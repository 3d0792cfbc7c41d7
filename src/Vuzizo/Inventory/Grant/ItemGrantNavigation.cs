using System.Numerics;
using Engine.UI.Scene;
using Vuzizo.App.Widgets;
using Vuzizo.Interface.Elements;
using Vuzizo.Interface.Style;
using Vuzizo.Interface.Widgets;
using Vuzizo.Lobby;
using Vuzizo.Lobby.Art;

namespace Vuzizo.Inventory.Grant;

/// <summary>
/// The item grant's copy of the main menu's navigation bar, on the bottom-left strip: the player's avatar with its
/// frame and level, the feature buttons in the menu's order with their badges, and the pack and inventory balances
/// that the granted items fly to. The copy only shows; its buttons take no taps.
/// </summary>
public sealed record ItemGrantNavigation(
    FeatureNavigationElement Bar,
    AvatarUIElement ProfileAvatar,
    TextElement ProfileLevel,
    IReadOnlyList<NotificationElement> Badges,
    ItemBalanceElement Packs,
    ItemBalanceElement Inventory)
{
    public const float ButtonSize = 48;
    public const float BalanceWidth = 150;

    /// <summary>The strip's width: the avatar, the nine feature buttons and the two balances side by side.</summary>
    public static float Width => Spacing.M + (ButtonSize + Spacing.S) * 9 + (BalanceWidth + Spacing.S) * 2 + Spacing.M;

    /// <summary>Builds the bar on <paramref name="strip"/>, left to right.</summary>
    public static ItemGrantNavigation Build(Node strip)
    {
        ArgumentNullException.ThrowIfNull(strip);
        var bar = strip.AddComponent<FeatureNavigationElement>();
        var x = Spacing.M;
        var badges = new List<NotificationElement>();

        var profile = Ui.Box(strip, "Profile", new Vector2(ButtonSize), new Vector2(0, 0.5f), new Vector2(x, 0));
        Ui.Fill(profile, Palette.Rim, StyleSprites.Circle);
        var face = Ui.Fill(Ui.Stretched(profile, "Face", 3), Palette.PaperShade, StyleSprites.Circle);
        var avatar = profile.AddComponent<AvatarUIElement>();
        avatar.AvatarImage = face;
        avatar.AvatarFrame = LobbyUi.Picture(profile, "Frame", new Vector2(ButtonSize + 8), new Vector2(0.5f));
        var star = Ui.Box(profile, "Star", new Vector2(26), new Vector2(1, 0), new Vector2(4, -4));
        Ui.Fill(star, Palette.Gold, StyleSprites.Circle);
        var level = LobbyUi.Text(star, "Level", new Vector2(24, 20), new Vector2(0.5f), default, new TextStyle(TypeScale.Caption, true, Palette.Walnut));
        badges.Add(LobbyUi.Badge(profile));
        bar.ProfileButtonElement = profile;
        x += ButtonSize + Spacing.S;

        // The menu's bar, in its order.
        // The menu's pictures where the menu draws one, its glyph where it keeps one (the feedback's "?").
        Node Button(string name, string glyph, string? picture = null)
        {
            var button = LobbyUi.RoundButton(strip, name, picture is null ? glyph : string.Empty, ButtonSize, new Vector2(0, 0.5f), new Vector2(x, 0));
            if (picture is not null)
            {
                FeatureIcons.ReplaceGlyph(button.Node, picture, ButtonSize * 0.75f);
            }

            button.Interactable = false;
            badges.Add(LobbyUi.Badge(button.Node));
            x += ButtonSize + Spacing.S;
            return button.Node;
        }

        bar.MissionButtonElement = Button("Missions", "!", FeatureIcons.Missions);
        bar.LeaguesButtonElement = Button("Leagues", "L", FeatureIcons.Leagues);
        bar.CollectionButtonElement = Button("Collection", "A", FeatureIcons.Album);
        bar.InboxButtonElement = Button("Inbox", "@", FeatureIcons.Inbox);
        bar.SocialButtonElement = Button("Social", "+", FeatureIcons.Buddies);
        bar.GiftButtonElement = Button("Gift", "♥", FeatureIcons.Gifts);
        bar.DailyBonusButtonElement = Button("DailyBonus", "♦", FeatureIcons.Bonus);
        bar.FeedbackButtonElement = Button("Feedback", "?");

        var packs = ItemBalanceBuilder.Build(strip, "Packs", new Vector2(0, 0.5f), new Vector2(x, 0), new Vector2(BalanceWidth, 44));
        x += BalanceWidth + Spacing.S;
        var inventory = ItemBalanceBuilder.Build(strip, "Inventory", new Vector2(0, 0.5f), new Vector2(x, 0), new Vector2(BalanceWidth, 44));
        bar.PackItemBalanceElement = packs.Node;
        bar.InventoryItemBalanceElement = inventory.Node;
        return new ItemGrantNavigation(bar, avatar, level, badges, packs, inventory);
    }
}

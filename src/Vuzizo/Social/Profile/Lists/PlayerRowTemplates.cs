using System.Numerics;
using Engine.UI.Scene;
using Engine.UI.Templates;
using Engine.UI.Layout;
using Engine.UI.Text;
using TextStyle = Vuzizo.Interface.Style.TextStyle;
using Engine.UI.Widgets;
using Vuzizo.Interface.Style;
using Vuzizo.Interface.Widgets;

namespace Vuzizo.Social.Profile.Lists;

/// <summary>
/// The program's own rows of the player lists, one per kind, in the look of the social screen's cells: a shaded paper
/// strip with the round avatar and the name on the left and the selection mark on the right. The gift row reads as a gift line and takes it with a button; the friend row
/// removes the friend with a button. The buttons raise the row's yes and no events.
/// </summary>
public static class PlayerRowTemplates
{
    public static readonly Vector2 RowSize = new(520, 72);

    private const float AvatarSize = 56;
    private const float MarkSize = 36;

    public static ViewTemplate Standard { get; } = new("shared.playerRow", () => Build<UIProfileListItem>("PlayerRow", yes: null, no: null));

    public static ViewTemplate Gift { get; } = new("shared.playerRow.gift", () => Build<UIProfileListItemGift>("PlayerGiftRow", yes: "+", no: null));

    public static ViewTemplate Friend { get; } = new("shared.playerRow.friend", () => Build<UIProfileListItem>("PlayerFriendRow", yes: null, no: "×"));

    private static Node Build<TRow>(string name, string? yes, string? no)
        where TRow : UIProfileListItem, new()
    {
        var root = new Node(name);
        root.Transform.SizeDelta = RowSize;
        Ui.Prefer(root, RowSize.X, RowSize.Y);
        Ui.Fill(root, Palette.PaperShade, StyleSprites.Panel);

        // Boxes are placed by their anchored side: the offsets below run from the row's left or right edge.
        var frame = Ui.Box(root, "Avatar", new Vector2(AvatarSize), new Vector2(0, 0.5f), new Vector2(Spacing.S, 0));
        Ui.Fill(frame, Palette.Rim, StyleSprites.Circle);
        Ui.Fill(Ui.Stretched(frame, "Face", 3), Palette.Paper, StyleSprites.Circle);
        var picture = TemplateBlocks.Picture(frame, "Picture", new Vector2(AvatarSize - 6), new Vector2(0.5f));
        picture.Node.SetActive(false);

        var buttons = (yes is null ? 0 : 1) + (no is null ? 0 : 1);
        var nameWidth = RowSize.X - AvatarSize - MarkSize - (buttons * (MarkSize + Spacing.S)) - (Spacing.S * 5);
        var nameNode = Ui.Box(root, "Name", new Vector2(nameWidth, RowSize.Y - Spacing.S), new Vector2(0, 0.5f), new Vector2(AvatarSize + (Spacing.S * 2), 0));
        var label = Ui.Text(nameNode, string.Empty, TextStyle.Heading.WithSize(TypeScale.Label), TextAnchor.MiddleLeft);
        label.Wrapping = TextWrapping.NoWrap;
        label.RichText = false;

        var mark = Ui.Box(root, "Select", new Vector2(MarkSize), new Vector2(1, 0.5f), new Vector2(-Spacing.S, 0));
        var face = Ui.Fill(mark, Palette.Rim, StyleSprites.Circle, raycast: true);
        Ui.Fill(Ui.Stretched(mark, "Face", 3), Palette.Chalk, StyleSprites.Circle);
        var toggle = mark.AddComponent<Toggle>();
        toggle.TargetGraphic = face;
        toggle.Graphic = Ui.Fill(Ui.Stretched(mark, "Mark", 9), Palette.ButtonPrimary, StyleSprites.Circle);
        toggle.SetIsOnWithoutNotify(true);

        var row = root.AddComponent<TRow>();
        row.NameTextObject = label;
        row.ProfileImage = picture;
        row.SelectToggle = toggle;
        toggle.OnValueChanged.AddListener(on => row.IsSelected = on);

        var right = Spacing.S + MarkSize + Spacing.S;
        if (yes is not null)
        {
            var accept = TemplateBlocks.RoundButton(root, "Yes", yes, MarkSize, new Vector2(1, 0.5f), new Vector2(-right, 0), Palette.ButtonPrimary);
            accept.OnClick.AddListener(row.OnAffirmative);
            right += MarkSize + Spacing.S;
        }

        if (no is not null)
        {
            var remove = TemplateBlocks.RoundButton(root, "Remove", no, MarkSize, new Vector2(1, 0.5f), new Vector2(-right, 0), Palette.ButtonDanger);
            remove.OnClick.AddListener(row.OnNegative);
            row.RemoveButton = remove;
        }

        return root;
    }
}

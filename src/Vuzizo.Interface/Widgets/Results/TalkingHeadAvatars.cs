using Engine.Geometry;
using Engine.UI.Scene;
using Vuzizo.Interface.Elements;
using Vuzizo.Interface.Style;

namespace Vuzizo.Interface.Widgets;

/// <summary>The characters' round portraits of a talking head, one layer per character: a rim, the character's colour and its initial.</summary>
public static class TalkingHeadAvatars
{
    private static readonly (TalkingHeadAvatarId Id, Color Color)[] Characters =
    [
        (TalkingHeadAvatarId.Corvane, Palette.CardRed),
        (TalkingHeadAvatarId.Pellia, Palette.ButtonPrimary),
        (TalkingHeadAvatarId.Tessaly, Palette.Gold),
        (TalkingHeadAvatarId.Quillo, Palette.Walnut),
        (TalkingHeadAvatarId.Dorvik, Palette.InkMuted),
    ];

    /// <summary>Fills <paramref name="portrait"/> with every character's face, hidden, and returns the composition that switches them.</summary>
    public static LayerComposition Build(Node portrait, float rim, float initialSize)
    {
        ArgumentNullException.ThrowIfNull(portrait);
        var avatars = portrait.AddComponent<LayerComposition>();
        avatars.Layers = Characters.Select(c =>
        {
            var face = Ui.Stretched(portrait, c.Id.ToString());
            Ui.Fill(face, Palette.Rim, StyleSprites.Circle);
            Ui.Fill(Ui.Stretched(face, "Face", rim), c.Color, StyleSprites.Circle);
            Ui.Text(face, c.Id.ToString()[..1], new TextStyle(initialSize, true, Palette.Chalk));
            face.SetActive(false);
            return new Layer(TalkingHeadView.GetAvatarLayer(c.Id), face);
        }).ToArray();
        return avatars;
    }
}

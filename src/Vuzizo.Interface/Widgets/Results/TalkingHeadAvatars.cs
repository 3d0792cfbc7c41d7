using Engine.Geometry;
using Engine.UI.Scene;
using Vuzizo.Interface.Elements;
using Vuzizo.Interface.Style;

namespace Vuzizo.Interface.Widgets;

/// <summary>The characters' round portraits of a talking head, one layer per character: a rim and the character's drawn face (<see cref="TutorPortraits"/>).</summary>
public static class TalkingHeadAvatars
{
    /// <summary>Fills <paramref name="portrait"/> with every character's face, hidden, and returns the composition that switches them.</summary>
    /// <param name="portrait">The node the faces fill.</param>
    /// <param name="rim">The width of the rim around each face.</param>
    public static LayerComposition Build(Node portrait, float rim)
    {
        ArgumentNullException.ThrowIfNull(portrait);
        var avatars = portrait.AddComponent<LayerComposition>();
        avatars.Layers = TutorPortraits.Colours.Keys.Select(id =>
        {
            var face = Ui.Stretched(portrait, id.ToString());
            Ui.Fill(face, Palette.Rim, StyleSprites.Circle);
            Ui.Fill(Ui.Stretched(face, "Face", rim), Color.White, TutorPortraits.Of(id));
            face.SetActive(false);
            return new Layer(TalkingHeadView.GetAvatarLayer(id), face);
        }).ToArray();
        return avatars;
    }
}

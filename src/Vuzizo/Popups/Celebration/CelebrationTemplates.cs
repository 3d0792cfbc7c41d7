/*
 * Builds the celebration's particle systems in code and declares the screen that opens them. Build
 * creates one cloud emitter and two confetti emitters under the view's node, then hands them over
 * as parts that the view exposes. Nothing is started here: the controller plays the systems once
 * its view model is applied, and later stops only the confetti.
 */
using System.Numerics;
using Engine.UI.Scene;
using Engine.UI.Templates;
using Engine.UI.Widgets;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.Style;
using Vuzizo.Interface.ViewModels;

namespace Vuzizo.Popups.Celebration;

/// <summary>The template of the won game's celebration: pale clouds drifting up from the bottom and confetti falling from the top corners, over everything and catching no click.</summary>
public static class CelebrationTemplates
{
    private static readonly Engine.Geometry.Color[] ConfettiColors = [Palette.Gold, Palette.CardRed, Palette.ButtonPrimary, Palette.Chalk];

    /// <summary>The celebration over everything, opened by its id.</summary>
    public static ScreenDeclaration Screen { get; } =
        ScreenDeclaration.For<CelebrationVisualEffectViewModel, CelebrationVisualEffectUIView, CelebrationVisualEffectUIViewController>()
            .Template(Build).OpenedBy(ViewId.CelebrationVisualEffect);

    private static CelebrationVisualEffectParts Build(CelebrationVisualEffectUIView view)
    {
        var clouds = Emitter(view.Node, "Clouds", new Vector2(0.5f, 0), 0);
        clouds.Looping = true;
        clouds.RatePerSecond = 6;
        clouds.Size = new Vector2(80, 160);
        clouds.Speed = new Vector2(20, 60);
        clouds.Angle = new Vector2(80, 100);
        clouds.Gravity = Vector2.Zero;
        // At 6 clouds a second living 3 to 5 seconds, roughly 18 to 30 are in the air at once.
        clouds.Lifetime = new Vector2(3, 5);
        clouds.Spin = 0;
        clouds.Colors = [Palette.Chalk.WithAlpha(0.25f)];
        clouds.Sprite = StyleSprites.Circle;
        var bursts = new List<ParticleSystem>();
        for (var i = 0; i < 2; i++)
        {
            // The index doubles as the horizontal anchor: 0 is the left top corner, 1 the right.
            var confetti = Emitter(view.Node, "Confetti" + i, new Vector2(i, 1), i);
            confetti.Burst = 40;
            confetti.RatePerSecond = 30;
            confetti.Duration = 4;
            // The ranges mirror each other, both aiming down and inwards: 180 - (-20) = 200 and
            // 180 - (-60) = 240.
            confetti.Angle = i == 0 ? new Vector2(-60, -20) : new Vector2(200, 240);
            confetti.Speed = new Vector2(150, 420);
            confetti.Colors = ConfettiColors;
            confetti.Sprite = StyleSprites.White;
            bursts.Add(confetti);
        }

        return new CelebrationVisualEffectParts { CloudsParticleSystem = clouds, ConfettiParticleSystems = bursts };
    }

    private static ParticleSystem Emitter(Node root, string name, Vector2 anchor, int seed)
    {
        var node = Ui.Box(root, name, new Vector2(8), anchor);
        var system = node.AddComponent<ParticleSystem>();
        // The confetti pair gets seeds 1 and 2, so the two corners differ.
        system.Seed = seed + 1;
        return system;
    }
}

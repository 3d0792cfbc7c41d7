/*
 * Finds the rules video for an address and draws it from interface nodes instead of decoded
 * frames. Find returns a RenderedVideo whose build step runs later, when RenderedVideoPlayer makes
 * its picture. Build then creates the five scenes together and returns one delegate, which the
 * player calls with the moment played. That delegate shows the scene for the moment and passes it
 * its own progress from 0 to 1. Scenes compute positions, scales and colours from that progress
 * alone and keep no memory of earlier calls, so seeking backwards or stopping draws correctly.
 */
using System.Globalization;
using System.Numerics;
using Engine.Geometry;
using Engine.UI.Scene;
using Engine.UI.Widgets;
using Vuzizo.Interface.Style;
using Vuzizo.Rules.Settings;

namespace Vuzizo.Lobby.Video;

/// <summary>
/// The rules videos, drawn by the program in the game's look: five scenes of five seconds at 30 frames a second on
/// the felt (the title, the cards and the teams, the trump, the tricks, the score), each caption fading in over its
/// moving cards. Vuzizo and Coinche differ in their title and in how the trump is chosen.
/// </summary>
public sealed class RulesVideoLibrary : IRenderedVideoLibrary
{
    public const string VuzizoUrl = "builtin://video/rules-bel";
    public const string CoincheUrl = "builtin://video/rules-coi";
    public const float FrameRate = 30f;
    public const double SceneSeconds = 5;
    /// <summary>
    /// Must equal the number of entries in Build's scenes array: a larger value makes the delegate
    /// index past the array, and a smaller one leaves the last scenes unseen. It also sets the
    /// length, 5 × 5 = 25 seconds.
    /// </summary>
    public const int SceneCount = 5;

    private static readonly Vector2 CardSize = new(96, 136);
    private static readonly Vector2 Centre = new(0.5f);

    /// <summary>
    /// One instance can serve several players, because the nodes of a built picture are held by the
    /// delegate Build returns and not by the library.
    /// </summary>
    public static RulesVideoLibrary Instance { get; } = new();

    /// <summary>The rules video of a variant's server string: Coinche for "coi", Vuzizo for any other.</summary>
    public static string UrlFor(string? gameMode) => gameMode == "coi" ? CoincheUrl : VuzizoUrl;

    public static string UrlFor(GameVariantId variant) => variant == GameVariantId.Coinche ? CoincheUrl : VuzizoUrl;

    /// <summary>
    /// Cuts the address at its first "?" before matching, since the view controller appends a time
    /// to the query on each start: "rules-coi?17" is looked up as "rules-coi". A null, empty or
    /// unknown address gives null, on which the player logs a warning and never prepares.
    /// </summary>
    public RenderedVideo? Find(string url)
    {
        var address = (url ?? string.Empty).Split('?', 2)[0];
        return address switch
        {
            VuzizoUrl => Video("bel"),
            CoincheUrl => Video("coi"),
            _ => null,
        };
    }

    /// <summary>
    /// Creates no nodes yet; the lambda waits for the player to supply the root and the text
    /// lookup. The code only picks the title and trump text keys.
    /// </summary>
    private static RenderedVideo Video(string code) => new(SceneCount * SceneSeconds, FrameRate, (root, texts) => Build(root, code, texts));

    /// <summary>
    /// Looks the texts up once, while building, so a later language change reaches the captions
    /// only when the picture is built again.
    /// </summary>
    private static Action<double> Build(Node root, string code, Func<string, string> texts)
    {
        Ui.Fill(root, Palette.FeltDark);
        var scenes = new (Node Node, Label Caption, Action<float> Draw)[]
        {
            Title(root, texts("rulesVideo.title." + code)),
            Cards(root, texts("rulesVideo.cards")),
            Trump(root, texts("rulesVideo.trump." + code)),
            Tricks(root, texts("rulesVideo.tricks")),
            Score(root, texts("rulesVideo.score")),
        };
        return seconds =>
        {
            // At 12.5 seconds the index is 2 and the local progress 0.5. At exactly 25 the
            // division gives 5, which the clamp brings back to 4, so the end shows the last scene
            // at progress 1 instead of running off the array.
            var index = (int)Math.Clamp(Math.Floor(seconds / SceneSeconds), 0, SceneCount - 1);
            var local = (float)Math.Clamp((seconds - index * SceneSeconds) / SceneSeconds, 0, 1);
            for (var i = 0; i < scenes.Length; i++)
            {
                scenes[i].Node.SetActive(i == index);
            }

            var scene = scenes[index];
            // The caption is opaque from a quarter of the scene on, 1.25 seconds in. The alpha is
            // set on each draw because a seek can land anywhere in the fade.
            scene.Caption.Color = scene.Caption.Color.WithAlpha(Math.Min(1, local * 4));
            scene.Draw(local);
        };
    }

    private static (Node, Label, Action<float>) Title(Node root, string text)
    {
        var scene = Ui.Stretched(root, "Title");
        var caption = Caption(scene, text, TextStyle.Display.WithColor(Palette.Gold), 130);
        var suits = Ui.Text(Ui.Box(scene, "Suits", new Vector2(480, 96), Centre, new Vector2(0, -140)), "♠ ♥ ♦ ♣", TextStyle.Display.WithColor(Palette.Chalk));
        suits.RichText = false;
        // The suits grow from 0.6 to full size during the first half of the scene, then hold.
        return (scene, caption, u => suits.Transform.Scale = new Vector2(0.6f + 0.4f * Ease(Math.Min(1, u * 2))));
    }

    private static (Node, Label, Action<float>) Cards(Node root, string text)
    {
        var scene = Ui.Stretched(root, "Cards");
        var caption = Caption(scene, text, TextStyle.HeaderTitle, 200);
        string[] ranks = ["7", "8", "9", "10", "J", "Q", "K", "A"];
        var cards = ranks.Select((rank, i) => Card(scene, rank, i % 4)).ToArray();
        return (scene, caption, u =>
        {
            // The fan is fully open at two thirds of the scene; at spread 0 the cards lie stacked
            // on one spot.
            var spread = Ease(Math.Min(1, u * 1.5f));
            for (var i = 0; i < cards.Length; i++)
            {
                // Offsets run from -3.5 to 3.5 around the middle of the eight cards. Fully open,
                // the first card has rotation 28, x -196 and y -61: the outer cards sit lower,
                // which makes the arc.
                var offset = i - (cards.Length - 1) / 2f;
                cards[i].Transform.Rotation = -offset * 8 * spread;
                cards[i].Transform.AnchoredPosition = new Vector2(offset * 56 * spread, -40 - MathF.Abs(offset) * 6 * spread);
            }
        });
    }

    private static (Node, Label, Action<float>) Trump(Node root, string text)
    {
        var scene = Ui.Stretched(root, "Trump");
        var caption = Caption(scene, text, TextStyle.HeaderTitle, 200);
        string[] suits = ["♠", "♥", "♦", "♣"];
        var rings = suits.Select((suit, i) =>
        {
            var ring = Ui.Box(scene, "Suit" + i, new Vector2(120), Centre, new Vector2((i - 1.5f) * 160, -40));
            var face = Ui.Fill(ring, Palette.Paper, StyleSprites.Circle);
            var glyph = Ui.Text(ring, suit, new TextStyle(TypeScale.Display, true, i is 1 or 2 ? Palette.CardRed : Palette.Ink));
            glyph.RichText = false;
            return (ring, face);
        }).ToArray();
        // Each suit is held for a twelfth of the scene: at progress 0.5, 6 % 4 picks index 2,
        // diamonds. Every ring is set on each draw, so the one chosen before returns to its plain
        // look.
        return (scene, caption, u =>
        {
            // The choice goes round the four suits and stops on hearts for the last third.
            var chosen = u < 0.66f ? (int)(u * 12) % 4 : 1;
            for (var i = 0; i < rings.Length; i++)
            {
                rings[i].ring.Transform.Scale = new Vector2(i == chosen ? 1.2f : 0.9f);
                rings[i].face.Color = i == chosen ? Palette.Gold : Palette.Paper;
            }
        });
    }

    // The four cards come from the players' sides below the caption, the jack's from the south, and the trick goes
    // off to the south, the jack's player: no card ever passes over the caption.
    private static (Node, Label, Action<float>) Tricks(Node root, string text)
    {
        var scene = Ui.Stretched(root, "Tricks");
        var caption = Caption(scene, text, TextStyle.HeaderTitle, 250);
        // Starts, rests and cards share one index, so the three arrays must keep the same order
        // and length; index 2 is the jack.
        var starts = new[] { new Vector2(520, -90), new Vector2(0, 110), new Vector2(0, -420), new Vector2(-520, -90) };
        var rests = new[] { new Vector2(70, -90), new Vector2(0, -30), new Vector2(0, -150), new Vector2(-70, -90) };
        var cards = new[] { Card(scene, "9", 1), Card(scene, "A", 1), Card(scene, "J", 1), Card(scene, "10", 1) };
        return (scene, caption, u =>
        {
            for (var i = 0; i < cards.Length; i++)
            {
                // One card after the other, then the trick goes to the jack's player.
                var played = Ease(Math.Clamp((u - i * 0.15f) / 0.15f, 0, 1));
                // Card i travels from i × 0.15 to (i + 1) × 0.15, so the jack moves between 0.30
                // and 0.45 and the last card rests at 0.60. The trick waits until 0.75 and is gone
                // by 0.95; starting it earlier than 0.60 would pull away a card still being
                // played.
                var taken = Ease(Math.Clamp((u - 0.75f) / 0.2f, 0, 1));
                var at = Vector2.Lerp(starts[i], rests[i], played);
                cards[i].Transform.AnchoredPosition = Vector2.Lerp(at, new Vector2(0, -460), taken);
                // The jack grows only once all four cards rest, and stays larger while the trick
                // leaves.
                cards[i].Transform.Scale = new Vector2(i == 2 && u > 0.6f ? 1.15f : 1f);
            }
        });
    }

    private static (Node, Label, Action<float>) Score(Node root, string text)
    {
        var scene = Ui.Stretched(root, "Score");
        var caption = Caption(scene, text, TextStyle.HeaderTitle, 160);
        var points = Ui.Text(Ui.Box(scene, "Points", new Vector2(400, 120), Centre, new Vector2(0, -40)), "0", TextStyle.Display.WithColor(Palette.Gold));
        // Counts from 0 to 162, reached at about 0.71 of the scene. Half way through the count the
        // easing is already at 0.9375, which shows 152.
        return (scene, caption, u =>
            points.Text = ((int)MathF.Round(162 * Ease(Math.Min(1, u * 1.4f)))).ToString(CultureInfo.InvariantCulture));
    }

    private static Label Caption(Node scene, string text, TextStyle style, float y)
    {
        var box = Ui.Box(scene, "Caption", new Vector2(1000, 120), Centre, new Vector2(0, y));
        var label = Ui.Text(box, text, style);
        label.RichText = false;
        return label;
    }

    /// <summary>
    /// Suit indexes the glyph array, so it must be 0 to 3; 1 and 2 are the red suits. The position
    /// given here is only a start, as the scenes that use cards move them on each draw.
    /// </summary>
    private static Node Card(Node parent, string rank, int suit)
    {
        var card = Ui.Panel(parent, "Card" + rank, CardSize, Centre, new Vector2(0, -40));
        var red = suit is 1 or 2;
        var glyph = new[] { "♠", "♥", "♦", "♣" }[suit];
        var label = Ui.Text(card, rank + "\n" + glyph, new TextStyle(TypeScale.Heading, true, red ? Palette.CardRed : Palette.Ink));
        label.RichText = false;
        return card;
    }

    /// <summary>
    /// Quartic ease-out: fast at first, then settling, with 0.5 giving 1 - 0.5⁴ = 0.9375. Input
    /// outside 0 to 1 is clamped, so a finished movement holds its end value.
    /// </summary>
    private static float Ease(float t) => 1 - MathF.Pow(1 - Math.Clamp(t, 0, 1), 4);
}

/*
 * Builds the node trees of the tutorial and of the exit box as view templates. The tutorial's
 * builder creates the mock status first, then the popup with one text per step, and ties both
 * together in a list of TutorialState objects. It returns the nodes and labels the view needs as
 * parts; the view fills in the scores and switches the steps as the player taps.
 */
using System.Numerics;
using Engine.UI.Layout;
using Engine.UI.Scene;
using Engine.UI.Templates;
using Engine.UI.Widgets;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.Style;
using Vuzizo.Table.Boxes;

namespace Vuzizo.Tournaments.Tutorial;

/// <summary>
/// The tutorial (a side panel with a mock status of five example games, its total and best, and a popup whose header
/// and text change at each tap) and the exit box of a tournament game.
/// </summary>
public static class TutorialTemplates
{
    public const string ExitTemplateId = "Tournament/ExitBox";
    public const string TapKey = "tournament.tutorial.tap";
    public const string TotalKey = "tournament.overlay.score";
    public const string BestKey = "tournament.overlay.best";
    /// <summary>
    /// Sets how many texts and steps are built. The highlights array in BuildTutorial needs an
    /// entry for each step, and the header and body keys must exist for 0 to 3.
    /// </summary>
    public const int StepCount = 4;

    public static readonly Vector2 Size = new(960, 560);

    /// <summary>
    /// Steps count from zero, so HeaderKey(2) gives "tournament.tutorial.header.2".
    /// </summary>
    public static string HeaderKey(int step) => "tournament.tutorial.header." + step.ToString(System.Globalization.CultureInfo.InvariantCulture);

    public static string BodyKey(int step) => "tournament.tutorial.body." + step.ToString(System.Globalization.CultureInfo.InvariantCulture);

    public static ViewTemplate Tutorial() => ViewTemplates.Create<TournamentTutorialView, TournamentTutorialViewController, TournamentTutorialParts>(BuildTutorial);

    /// <summary>
    /// Wraps the message box template to give it its own id; the inner template is created and
    /// built only when the outer one's factory runs.
    /// </summary>
    public static ViewTemplate ExitBox() =>
        new(ExitTemplateId, () => ViewTemplates.Create<MessageBoxView, ExitTournamentGameMessageBoxViewController, MessageBoxParts>(view => BoxTemplates.BuildMessageBox(view, ButtonKind.Danger)).Build());

    private static TournamentTutorialParts BuildTutorial(TournamentTutorialView view)
    {
        var frame = SlidePanelFrame.Build(view, string.Empty, Size);
        // With the close button off, the player leaves by tapping through the steps.
        frame.Close.Node.SetActive(false);
        var content = frame.Content;
        var logos = Ui.Box(content, "Logos", new Vector2(300, 40), new Vector2(0.5f, 1));
        // Both logos fill the same box. InitializeGameVariantUI switches on the one that matches
        // the variant, and neither for a variant that is not Vuzizo or Coinche.
        var vuzizo = Ui.Stretched(logos, "VuzizoLogo");
        TournamentUi.Keyed(vuzizo, "menu.gameMode.vuzizo", TextStyle.Heading);
        var coinche = Ui.Stretched(logos, "CoincheLogo");
        TournamentUi.Keyed(coinche, "menu.gameMode.coinche", TextStyle.Heading);

        var games = Ui.Box(content, "Games", new Vector2(640, 110), new Vector2(0.5f, 1), new Vector2(0, -44));
        Ui.Row(games, Spacing.M).ChildAlignment = TextAnchor.MiddleCenter;
        var scores = new List<Label>();
        // Five boxes match the five scores in TournamentTutorialFigures; the view stops at the
        // shorter of the two lists, so a surplus box would stay empty.
        for (var i = 0; i < 5; i++)
        {
            var game = Ui.Box(games, "Game" + i, new Vector2(104, 104), new Vector2(0.5f));
            Ui.Prefer(game, 104, 104);
            Ui.Fill(game, Palette.Paper, StyleSprites.Panel);
            scores.Add(Ui.Text(game, string.Empty, TextStyle.Heading));
        }

        var figures = Ui.Box(content, "Figures", new Vector2(400, 80), new Vector2(0.5f, 1), new Vector2(0, -158));
        Ui.Row(figures, Spacing.L).ChildAlignment = TextAnchor.MiddleCenter;
        // The returned label takes the value, while the out node is the whole figure, kept so that
        // a step can mark it.
        var total = TournamentUi.Figure(figures, "Total", TotalKey, out var totalNode);
        var best = TournamentUi.Figure(figures, "Best", BestKey, out var bestNode);

        var popup = Ui.Panel(content, "Popup", new Vector2(620, 130), new Vector2(0.5f, 0), default, Palette.PaperShade);
        var header = Ui.Text(Ui.Box(popup, "Header", new Vector2(580, 44), new Vector2(0.5f, 1), new Vector2(0, -Spacing.XS)), string.Empty, TextStyle.Heading);
        var bodies = Ui.Box(popup, "Bodies", new Vector2(580, 76), new Vector2(0.5f, 0), new Vector2(0, Spacing.S));
        // Indexed by step: step 0 marks nothing, 1 the games, 2 the total, 3 the best. Step 2
        // therefore shows text 2 and the total's mark, and hides texts 0, 1 and 3.
        var highlights = new[] { null, games, totalNode, bestNode };
        // ToList creates the nodes once; a lazy sequence would add new bodies at each of the
        // enumerations below.
        var texts = Enumerable.Range(0, StepCount).Select(step =>
        {
            var body = Ui.Stretched(bodies, "Body" + step);
            TournamentUi.Keyed(body, BodyKey(step), TextStyle.Body);
            return body;
        }).ToList();

        // A step shows its own text (and the gold mark of what it explains) and hides the other steps' texts; marks
        // of earlier steps stay.
        var steps = Enumerable.Range(0, StepCount).Select(step => new TutorialState
        {
            HeaderLocaKey = HeaderKey(step),
            Show = highlights[step] is { } part ? [texts[step], Mark(part)] : [texts[step]],
            Hide = [.. texts.Where((_, other) => other != step)],
        }).ToList();

        // The tap target hangs on the view itself, not on the panel's content, so its area is not
        // limited to the panel. Its fill is fully transparent but still takes raycasts, which lets
        // the button receive taps.
        var tap = Ui.Stretched(view.Node, "TapTarget");
        Ui.Fill(tap, Palette.Scrim.WithAlpha(0), raycast: true);
        var tapButton = tap.AddComponent<Button>();
        var hint = Ui.Box(frame.Buttons, "Tap", new Vector2(400, 40), new Vector2(0.5f));
        Ui.Prefer(hint, 400, 40);
        TournamentUi.Keyed(hint, TapKey, TextStyle.BodyMuted);
        return new TournamentTutorialParts
        {
            Header = header,
            Steps = steps,
            Popup = popup,
            Scores = scores,
            Total = total,
            Best = best,
            VuzizoLogo = vuzizo,
            CoincheLogo = coinche,
            TapTarget = tapButton,
        };
    }

    // A gold frame around the part of the mock status a step explains, shown with its step.
    private static Node Mark(Node around)
    {
        var mark = Ui.Stretched(around, "Mark", -Spacing.S);
        Ui.Fill(mark, Palette.Gold.WithAlpha(0.35f), StyleSprites.Panel);
        // Starts hidden, and the view's Show hides it again at each opening by setting the later
        // steps inactive.
        mark.SetActive(false);
        return mark;
    }
}

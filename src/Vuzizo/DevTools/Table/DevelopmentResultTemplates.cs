using System.Globalization;
using Engine.UI.Templates;
using Engine.UI.Widgets;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.Style;
using Vuzizo.Popups;
using Vuzizo.Popups.Result;

namespace Vuzizo.DevTools.Table;

/// <summary>
/// The popups the development table opens: the app's own (the alerts, the result popups and the celebration), and a
/// stand-in for the tournament result until it is built, a small panel that tells the game's outcome (the local team's
/// score against the other's) with a button that closes it.
/// </summary>
public static class DevelopmentResultTemplates
{
    public const string MessageName = "Message";

    public static void Register(TemplateRegistry templates)
    {
        ArgumentNullException.ThrowIfNull(templates);
        ScreenDeclaration.AddTemplates(templates, PopupScreens.All);
        templates.Add(ViewTemplates.Create<ResultTournamentPopupUIView, ResultTournamentPopupUIViewController>(view => Build(view, "Tournament")));
    }

    /// <summary>Writes the tournament stand-in's outcome into its message; disposing stops it.</summary>
    public static IDisposable FillResults(DevelopmentInterface ui)
    {
        ArgumentNullException.ThrowIfNull(ui);
        return ui.SignalBus.Subscribe<ViewManagerViewCreatedSignal>(created =>
        {
            if (created.ViewModel is ResultTournamentPopupViewModel tournament
                && ui.Root.GetUIView<ResultTournamentPopupUIView>()?.Node.Find("Panel/Content/" + MessageName)?.GetComponent<Label>() is { } label)
            {
                label.Text = Outcome(tournament.GameResult);
            }
        });
    }

    private static string Outcome(Backend.GraphQl.GameResult? result) =>
        result?.gameOutcomes?.gameOutcome is { } outcome
            ? string.Create(CultureInfo.InvariantCulture, $"{outcome.score} : {outcome.opponentScore}")
            : "–";

    private static void Build(UIView view, string title)
    {
        var parts = PopupFrame.Build(view.Node, title, Shapes.PopupSizeSmall);
        var message = Ui.Text(parts.Content, string.Empty, TextStyle.Heading, name: MessageName);
        message.RichText = false;
        parts.Close.OnClick.AddListener(view.Escape);
        Ui.Button(parts.Buttons, "OK", ButtonKind.Primary).OnClick.AddListener(view.Escape);
    }
}

using System.Globalization;
using Engine.UI.Templates;
using Engine.UI.Widgets;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.Style;
using Vuzizo.Popups.Message;
using Vuzizo.Popups.Result;

namespace Vuzizo.DevTools.Table;

/// <summary>
/// Stand-ins for the popups the table opens, until the popups are built: a small panel that tells the game's outcome
/// (the local team's score against the other's) or the alert's message key, with a button that closes it.
/// </summary>
public static class DevelopmentResultTemplates
{
    public const string MessageName = "Message";

    public static void Register(TemplateRegistry templates)
    {
        ArgumentNullException.ThrowIfNull(templates);
        templates.Add(ViewTemplates.Create<ResultPopupUIView, ResultPopupUIViewController>(view => Build(view, "Result")));
        templates.Add(ViewTemplates.Create<ResultTournamentPopupUIView, ResultTournamentPopupUIViewController>(view => Build(view, "Tournament")));
        templates.Add(ViewTemplates.Create<AlertMessagePopupUIView, AlertMessagePopupUIViewController>(view => Build(view, "Alert")));
    }

    /// <summary>Writes each opened stand-in's outcome into its message; disposing stops it.</summary>
    public static IDisposable FillResults(DevelopmentInterface ui)
    {
        ArgumentNullException.ThrowIfNull(ui);
        return ui.SignalBus.Subscribe<ViewManagerViewCreatedSignal>(created =>
        {
            var (text, message) = created.ViewModel switch
            {
                ResultPopupViewModel result => (Outcome(result.GameResult), ui.Root.GetUIView<ResultPopupUIView>()?.Node),
                ResultTournamentPopupViewModel tournament => (Outcome(tournament.GameResult), ui.Root.GetUIView<ResultTournamentPopupUIView>()?.Node),
                AlertMessagePopupViewModel alert => (alert.MessageKey ?? string.Empty, ui.Root.GetUIView<AlertMessagePopupUIView>()?.Node),
                _ => (string.Empty, null),
            };
            if (message?.Find("Panel/Content/" + MessageName)?.GetComponent<Label>() is { } label)
            {
                label.Text = text;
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

/*
 * Turns a finished round's scores into texts and then plays them on optional widgets, in two
 * separate steps. Tell is the deciding half: it reads the contract and both teams' last round and
 * fills an EndScoreSheet without touching a widget. RoundEnded is the playing half: it resets the
 * widgets, calls Tell, and hands out growing delays, so the timing lives in the tweens and the
 * method returns at once. Hide later fades the sheet out with its own staggered delays. Both
 * rounds must already be recorded in the scores when RoundEnded is called.
 */
using Engine.Injection;
using Engine.Tweening;
using Engine.UI.Scene;
using Engine.UI.Tweens;
using Engine.UI.Widgets;
using Vuzizo.Interface.Localization;
using Vuzizo.Rules.Bidding;
using Vuzizo.Rules.Scoring;

namespace Vuzizo.Table.Scores;

/// <summary>
/// The end-of-round sheet: it tells the round's outcome line by line (the contract made or failed, what the opponents
/// scored, what the local player's team scored and the detail of its points) and counts the points up; it stays until
/// the next round starts.
/// </summary>
public class UIEndScores : Component
{
    public const float SeparatorFadeDuration = 0.5f;

    public const string ContractOthersFailedKey = "roundEndPopup.contractOthersFailed";
    public const string ContractOwnFailedKey = "roundEndPopup.contractOwnFailed";
    public const string GeneraleKey = "roundEndPopup.generale";
    public const string CapotKey = "roundEndPopup.capot";
    public const string ContractFulfilledKey = "roundEndPopup.contractFulfilled";
    public const string OwnScoreKey = "roundEndPopup.ownScore";
    public const string OpponentsScoreKey = "roundEndPopup.opponentsScore.defender";
    public const string VuzizoLineKey = "roundEndPopup.attacker.detail.vuzizo";
    public const string ContractLineKey = "roundEndPopup.attacker.detail.contract";
    public const string MeldLineKey = "roundEndPopup.attacker.detail.meld";
    public const string RedoubleLineKey = "roundEndPopup.attacker.detail.surcoinche";
    public const string DoubleLineKey = "roundEndPopup.attacker.detail.coinche";

    private readonly List<Tween> _separatorFades = [];

    public UIEndScoreItem? Outcome { get; set; }

    public UIEndScoreItem? TheyScored { get; set; }

    public UIEndScoreItem? Scored { get; set; }

    public UIEndScorePointsItem? Points { get; set; }

    public UIEndScoreMeldItem? Melds { get; set; }

    public Image? SeparatorOutcome { get; set; }

    public Image? Separator { get; set; }

    /// <summary>Seconds between two lines coming in.</summary>
    public float ShowDelay { get; set; } = 1f;

    /// <summary>Seconds between two lines going.</summary>
    public float HideDelay { get; set; } = 0.2f;

    [Inject]
    public ILocalizationManager Localization { get; set; } = null!;

    /// <summary>Tells the round that <paramref name="scores"/> ends with; returns the seconds the telling takes.</summary>
    public float RoundEnded(IGameScores scores)
    {
        ArgumentNullException.ThrowIfNull(scores);
        foreach (var item in Items())
        {
            // Deactivating a shown item runs its OnDisable, which kills its tweens and puts its
            // texts back at the hidden position with zero alpha. A line the new round leaves out
            // therefore keeps nothing of the last one in sight.
            item?.Node.SetActive(false);
        }

        HideSeparator(SeparatorOutcome);
        HideSeparator(Separator);
        var sheet = Tell(scores);
        // Running start time of the next line. With the default timings, an own contract made with
        // two detail lines starts the outcome at 0, the score text at 1, the points at 2 and the
        // details at 3; these take 2 * 2 + 0.7 seconds, so 7.7 is returned. A told text advances
        // the time even if its widget is null, but the points need theirs.
        var d = 0f;
        if (sheet.Outcome is { } outcome)
        {
            Outcome?.ShowText(outcome, d);
            d += ShowDelay;
        }

        if (sheet.TheyScored is { } theyScored)
        {
            TheyScored?.ShowText(theyScored, d);
            ShowSeparator(SeparatorOutcome, d);
            d += ShowDelay;
        }

        if (sheet.Scored is { } scored)
        {
            Scored?.ShowText(scored, d);
            d += ShowDelay;
        }

        if (sheet.Points is { } points && Points is { } pointsLine)
        {
            // Plain digits matter here: the detail lines add to this number by reading it back
            // from the label.
            pointsLine.ShowText(points.ToString(System.Globalization.CultureInfo.InvariantCulture), d);
            ShowSeparator(Separator, d);
            d += ShowDelay;
            if (sheet.Lines.Count > 0 && Melds is { } melds)
            {
                // The returned time leaves out the delay passed in, so it is added to the running
                // time.
                d += melds.ShowText(sheet.Lines, d, pointsLine);
            }
        }

        return d;
    }

    /// <summary>The lines go one after the other, the separators with the points.</summary>
    public void Hide()
    {
        Outcome?.Hide(0f);
        TheyScored?.Hide(HideDelay);
        Scored?.Hide(2 * HideDelay);
        Points?.Hide(3 * HideDelay);
        Melds?.Hide(4 * HideDelay);
        foreach (var separator in new[] { SeparatorOutcome, Separator })
        {
            if (separator is not null)
            {
                // A fade-in still waiting for its delay would otherwise bring the separator back.
                Tween.KillAll(separator);
                separator.DOFade(0f, SeparatorFadeDuration).SetDelay(3 * HideDelay);
            }
        }
    }

    /// <summary>
    /// What the sheet says of a round: the outcome, the opponents' score, the own score with its points and the detail
    /// lines of an own contract made. A round that is not fulfilled (failed or undecided) is told as a failed contract.
    /// </summary>
    public EndScoreSheet Tell(IGameScores scores)
    {
        ArgumentNullException.ThrowIfNull(scores);
        var contract = scores.Contract;
        var options = contract?.Options ?? [];
        var grandSlam = options.Contains(BidOption.GrandSlam);
        var soloGrandSlam = options.Contains(BidOption.SoloGrandSlam);
        var own = Last(scores, 0);
        var other = Last(scores, 1);
        // Team 0 is the local player's. Without a contract or a contract player the comparison is
        // false, and the round is told as the others' contract.
        var ownContract = contract?.Player?.Team == 0;
        var sheet = new EndScoreSheet();
        if (own.RoundOutcome != RoundOutcome.Fulfilled)
        {
            if (!ownContract)
            {
                sheet.Outcome = Text(ContractOthersFailedKey);
                sheet.Scored = Text(OwnScoreKey);
                sheet.Points = own.TotalScore;
            }
            else
            {
                sheet.Outcome = Text(ContractOwnFailedKey);
                sheet.TheyScored = Format(OpponentsScoreKey, other.TotalScore);
            }

            return sheet;
        }

        // The first match wins: a solo grand slam that is also a capot shows the generale text.
        sheet.Outcome = Text(soloGrandSlam ? GeneraleKey : own.IsCapot ? CapotKey : ContractFulfilledKey);
        if (!ownContract)
        {
            sheet.TheyScored = Format(OpponentsScoreKey, other.TotalScore);
            // Against a slam made by the opponents the own score is left out, so neither the
            // points line nor its separator appears.
            if (!grandSlam && !soloGrandSlam)
            {
                sheet.Scored = Text(OwnScoreKey);
                sheet.Points = own.TotalScore;
            }

            return sheet;
        }

        sheet.Scored = Text(OwnScoreKey);
        // Only the trick points, because the detail lines add the rest: 90 here with a contract
        // line of 100 counts up to 190.
        sheet.Points = own.TotalTrickScore;
        AddIfScored(sheet.Lines, own.RebeloteScore, VuzizoLineKey);
        AddIfScored(sheet.Lines, own.ContractScore, ContractLineKey);
        AddIfScored(sheet.Lines, own.MeldsScore, MeldLineKey);
        // Redouble is tested first, so a contract carrying both options gets a single bonus line.
        // Unlike the lines above, the bonus is added even when it is zero.
        if (options.Contains(BidOption.Redouble))
        {
            sheet.Lines.Add((own.BonusScore, RedoubleLineKey));
        }
        else if (options.Contains(BidOption.Double))
        {
            sheet.Lines.Add((own.BonusScore, DoubleLineKey));
        }

        return sheet;
    }

    private string Text(string key) => Localization.GetLocalized(key);

    private string Format(string key, int points) => Localization.GetLocalizedFormat(key, points);

    protected override void Awake()
    {
        HideSeparator(SeparatorOutcome);
        HideSeparator(Separator);
    }

    /// <summary>
    /// The newest round is the last entry; an empty list throws, since there is nothing to tell.
    /// </summary>
    private static RoundScore Last(IGameScores scores, int team)
    {
        var rounds = scores.GetGameScore(team).RoundScores;
        return rounds.Count > 0
            ? rounds[^1]
            : throw new ArgumentException($"The scores hold no round of team {team} to tell.", nameof(scores));
    }

    /// <summary>
    /// Zero points give no line, which also saves the seconds that line would stay on the sheet.
    /// </summary>
    private static void AddIfScored(List<(int Points, string Key)> lines, int points, string key)
    {
        if (points > 0)
        {
            lines.Add((points, key));
        }
    }

    private IEnumerable<Component?> Items() => [Outcome, TheyScored, Scored, Points, Melds];

    private static void HideSeparator(Image? separator)
    {
        if (separator is null)
        {
            return;
        }

        // Killed before the alpha is set, or a running fade would overwrite it.
        Tween.KillAll(separator);
        separator.Alpha = 0f;
        separator.Node.SetActive(false);
    }

    private static void ShowSeparator(Image? separator, float delay)
    {
        if (separator is null)
        {
            return;
        }

        // Activated at once but still transparent from HideSeparator, so it stays unseen until the
        // delay ends.
        separator.Node.SetActive(true);
        Tween.KillAll(separator);
        separator.DOFade(1f, SeparatorFadeDuration).SetDelay(delay);
    }
}

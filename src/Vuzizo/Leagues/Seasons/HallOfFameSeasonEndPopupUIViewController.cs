/*
 * Fills the season-end ranking popup in two stages, loading and then revealing. Show puts up the
 * spinner and requests the ranking; OnData turns the answer into Rows, picks the line under the
 * list and starts a routine that hands the rows to the view one at a time. The view raises a
 * signal when a line is tapped, and the handler builds a player from that row for the profile
 * screen. The ranking may arrive after Dispose, so both callbacks check a shared flag before they
 * touch the view.
 */
using System.Collections;
using Engine.Injection;
using Engine.Logging;
using Engine.Routines;
using Vuzizo.Accounts;
using Vuzizo.App.Players;
using Vuzizo.App.Ports;
using Vuzizo.App.Storage;
using Vuzizo.Backend.GraphQl;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.Localization;
using Vuzizo.Interface.ViewModels;
using Vuzizo.Leagues;
using Vuzizo.Popups;
using Vuzizo.Rules.Players;

namespace Vuzizo.Leagues.Seasons;

/// <summary>
/// Shows the finished season's hall of fame: its three best players and, when the player took part and is not among
/// them, a separator and his own line; the line under the list says which. A tapped line opens that player's profile
/// over the popup. A failed load closes the popup.
/// </summary>
public class HallOfFameSeasonEndPopupUIViewController : PopupUIViewController<HallOfFameSeasonEndPopupUIView>
{
    /// <summary>
    /// Serves both as the number of places requested and as the longest list that still gets the
    /// short list's top margin.
    /// </summary>
    public const int Winners = 3;
    public const float RowInterval = 0.1f;
    public const string DelimiterKey = "leagues.hallOfFame.seasonEnd.delimiter";
    public const string Top3Key = "leagues.hallOfFame.seasonEnd.subtext.top3";
    public const string RegularKey = "leagues.hallOfFame.seasonEnd.subtext.regular";
    public const string NoLeaguesKey = "leagues.hallOfFame.seasonEnd.subtext.noLeagues";
    public const string DataErrorLog = "## OnDataError ## error: ";

    /// <summary>
    /// Kept so that Dispose can stop the reveal midway; InsertRows clears it after its last line.
    /// </summary>
    private RoutineHandle? listRoutine;
    private bool wasDisposed;

    [Inject]
    public ILeaguesManager LeaguesManager { get; set; } = null!;

    [Inject]
    public IProfileScreen ProfileScreen { get; set; } = null!;

    [Inject]
    public DiContainer Container { get; set; } = null!;

    [Inject]
    public Account Account { get; set; } = null!;

    public List<HallOfFameWinnerRow> Rows { get; } = [];

    public override void Initialize()
    {
        base.Initialize();
        // Must be set before lines are added, because AddLine reads it once per medal and leaves
        // the icon without a sprite when it is null.
        view.Atlases = SpriteAtlasManager;
        view.OnLineSelected.AddListener(OnLineSelected);
    }

    public override void Show()
    {
        base.Show();
        view.ShowSpinner(true);
        view.Parts.WinnerList.SetActive(false);
        LeaguesManager.RetrievePreviousGlobalRanking(Winners, OnData, OnDataError);
    }

    private void OnData(LeagueGlobalRanking ranking)
    {
        if (wasDisposed)
        {
            return;
        }

        view.ShowSpinner(false);
        Rows.Clear();
        foreach (var line in ranking.rankings ?? [])
        {
            // Rows.Count is read before the add, so indexes run 0, 1, 2. The length check keeps a
            // line without a user id from matching an account whose id is empty too.
            Rows.Add(RowOf(line, Rows.Count, line.user?.userId is { Length: > 0 } id && id == Account.PelorinId));
        }

        string subText;
        if (Rows.Any(r => r.IsMyUser))
        {
            subText = Top3Key;
        }
        else if (ranking.ownRanking is { user.userId: { Length: > 0 } } own)
        {
            // After three winners the separator gets index 3 and the player's own line index 4.
            Rows.Add(new HallOfFameWinnerRow { Index = Rows.Count, IsDelimiter = true, Text = LocalizationManager.GetLocalized(DelimiterKey), MaxRank = LeaguesManager.MaxRank });
            Rows.Add(RowOf(own, Rows.Count, isMine: true));
            subText = RegularKey;
        }
        else
        {
            subText = NoLeaguesKey;
        }

        view.Parts.SubText.SetLocaleKey(subText);
        // Rows counts the separator and own line too: three winners plus both make 5 and pass
        // null, which leaves the layout's padding as built, while one winner plus both make 3 and
        // get the margin.
        view.ShowList(Rows.Count <= Winners ? HallOfFameSeasonEndPopupUIView.ShortListTopMargin : null);
        listRoutine = view.StartRoutine(InsertRows());
    }

    private void OnDataError(string message)
    {
        if (wasDisposed)
        {
            return;
        }

        EngineConsole.LogWarning(DataErrorLog + message);
        Escape();
    }

    private IEnumerator InsertRows()
    {
        for (var i = 0; i < Rows.Count; i++)
        {
            if (i > 0)
            {
                // The wait is shorter than a line's 0.3 s fade, so neighbouring fades overlap;
                // with five lines the last is added after about 0.4 s.
                yield return new WaitSeconds(RowInterval);
            }

            var row = Rows[i];
            // The separator has no user, and the view draws its Text instead of the name.
            view.AddLine(row, row.IsDelimiter ? string.Empty : AccountUtils.GetUserName(row.PlUser?.profile?.name, LocalizationManager));
        }

        listRoutine = null;
    }

    /// <summary>Opens the profile of the line's player over the popup.</summary>
    public void OnLineSelected(HallOfFameWinnerRow row)
    {
        ArgumentNullException.ThrowIfNull(row);
        // The view makes a line without user data tappable as well, so such a tap ends here
        // without a click sound.
        if (row.IsDelimiter || row.PlUser is not { } user)
        {
            return;
        }

        PlayClick();
        var profile = new Profile
        {
            Name = AccountUtils.GetUserName(user.profile?.name, LocalizationManager),
            AvatarUrl = user.profile?.avatarURL ?? string.Empty,
            PelorinId = user.userId ?? string.Empty,
            ActiveAvatarFrame = user.publicInventory?.activeAvatarFrame,
        };
        Container.Inject(profile);
        var player = new Player(0, profile, isRobot: false);
        Container.Inject(player);
        ProfileScreen.Open(new ProfileOpening(player, new PlayerProfileLeaguesDTO { regionId = row.RegionId, divisionId = row.DivisionId }));
    }

    public override void Dispose()
    {
        // Set before anything is torn down, so a ranking or error that comes later is dropped.
        wasDisposed = true;
        if (listRoutine is { } running && !view.IsDestroyed)
        {
            view.StopRoutine(running);
        }

        listRoutine = null;
        base.Dispose();
    }

    /// <summary>
    /// A line without league data gets NoRegion and a null division. MaxRank only caps the shown
    /// text: with a MaxRank of 100, position 250 reads "100+" while Rank stays 250.
    /// </summary>
    private HallOfFameWinnerRow RowOf(LeagueGlobalRankingUser line, int index, bool isMine) => new()
    {
        Index = index,
        PlUser = line.user,
        Rank = line.position,
        MaxRank = LeaguesManager.MaxRank,
        Points = line.points,
        PointsFormatted = string.Format(new MBNumberFormatter(LocalizationManager), "{0:K}", line.points),
        DivisionId = line.user?.leagues?.divisionId,
        RegionId = line.user?.leagues?.regionId ?? LeaguesConstant.NoRegion,
        IsMyUser = isMine,
    };
}

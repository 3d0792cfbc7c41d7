using Vuzizo.App.Players;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Interface.Audio;
using Vuzizo.Leagues.Division;
using Vuzizo.Leagues.HallOfFame;

namespace Vuzizo.Leagues;

/// <summary>The leagues screen's info overlay (the leagues, the divisions, the tour), the profiles of chosen players and closing.</summary>
public partial class LeaguesUIViewController<TView>
{
    public const float CloseButtonDelaySeconds = 0.5f;

    private List<LeaguesDivisionInfoListItemModel>? divisionInfoList;
    private bool infoActive;
    private bool firstTimeDivisionInfo = true;
    private Engine.Routines.RoutineHandle? rewardScrollRoutine;

    /// <summary>An overlay over the board is open: the info overlay or the welcome notice.</summary>
    public bool IsInfoActive => infoActive;

    /// <summary>A player chosen in the division board: the profile screen on that player.</summary>
    public virtual void OnDivisionListItemSelected(LeaguesDivisionItemModel model)
    {
        ArgumentNullException.ThrowIfNull(model);
        if (model.PLUser is { } user)
        {
            PlayClick();
            ShowPlayerProfile(user, model.AvatarSprite, model.RegionId, model.DivisionId);
        }
    }

    /// <summary>A player chosen in the hall of fame: the profile screen on that player.</summary>
    public virtual void OnHallOfFameListItemSelected(LeaguesHallOfFameListItemModel model)
    {
        ArgumentNullException.ThrowIfNull(model);
        if (model.PLUser is { } user)
        {
            PlayClick();
            ShowPlayerProfile(user, model.AvatarSprite, model.RegionId, model.DivisionId);
        }
    }

    /// <summary>The close button and the notices' OK buttons: close the info overlay or the welcome notice when one is open, else the screen.</summary>
    public void OnCloseView()
    {
        PlayClick();
        if (!infoActive)
        {
            Escape();
            return;
        }

        infoActive = false;
        view.EnableCloseButtonDelayed(CloseButtonDelaySeconds);
        if (leaguesManager.IsLocked)
        {
            view.SetLeaguesLocked(leaguesManager.UnlockLevel);
        }
        else
        {
            view.HideInfo();
        }
    }

    public void OnInfoClicked() => OpenInfo();

    public void OnInfoNotInLeaguesClicked() => OpenInfo();

    public void OnInfoTabChanged(string tabId)
    {
        switch (tabId)
        {
            case IdInfoTabLeagues:
                view.ShowInfoLeagues();
                break;
            case IdInfoTabDivisions:
                ShowInfoDivision();
                break;
            case IdInfoTabTutorial:
                view.ShowInfoTutorial();
                break;
        }
    }

    /// <summary>The info overlay's replay button: the tour again over this screen, without the region part.</summary>
    public void StartTutorialReplay()
    {
        PlayClick();
        viewManager.Create(new LeaguesTutorialViewModel { isReplay = true });
    }

    protected void PlayClick() => audioManager.PlaySfx(AudioGroup.GeneralClick);

    private void OpenInfo()
    {
        PlayClick();
        analyticsManager.TrackOpenInfo(LeaguesConstant.FeatureName);
        infoActive = true;
        view.ShowInfo(IdInfoTabDivisions);
        ShowInfoDivision();
    }

    private void ShowInfoDivision()
    {
        if (divisionInfoList is not null)
        {
            view.ShowInfoRewards(divisionInfoList);
            return;
        }

        divisionInfoList = Rows.CreateDivisionInfoList();
        foreach (var row in divisionInfoList)
        {
            LoadDivisionIcon(row.DivisionId.ToString(System.Globalization.CultureInfo.InvariantCulture), sprite =>
            {
                row.DivisionIconSprite = sprite;
                row.Update();
            });
        }

        view.UpdateDivisionInfo(null);
        view.ShowInfoRewards(divisionInfoList);
        // The intro ends by choosing the top division, without a click.
        rewardScrollRoutine = view.StartRoutine(view.DoInitialRewardInfoScroll());
    }

    /// <summary>Stops the divisions' intro when it runs.</summary>
    private void StopRewardScroll()
    {
        if (rewardScrollRoutine is { } running)
        {
            view.StopRoutine(running);
            rewardScrollRoutine = null;
        }
    }

    private void OnDivisionInfoItemSelected(LeaguesDivisionInfoListItemModel model)
    {
        if (!firstTimeDivisionInfo)
        {
            PlayClick();
        }

        firstTimeDivisionInfo = false;
        foreach (var row in divisionInfoList ?? [])
        {
            if (row.IsSelected && !ReferenceEquals(row, model))
            {
                row.IsSelected = false;
                row.Update();
            }
        }

        model.IsSelected = true;
        model.Update();
        view.UpdateDivisionInfo(model);
    }

    private void ShowPlayerProfile(PLUser user, Engine.UI.Sprites.Sprite? avatar, int regionId, string? divisionId)
    {
        Profiles.Open(user, avatar, new PlayerProfileLeaguesDTO { regionId = regionId, divisionId = divisionId });
    }
}

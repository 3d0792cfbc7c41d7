using Engine.Logging;
using Engine.Tweening;
using Vuzizo.App.EngineSide;
using Vuzizo.App.Inventory;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Game.Servers.Online;
using Vuzizo.Interface.Audio;
using Vuzizo.Popups.Message;

namespace Vuzizo.Missions;

/// <summary>The missions screen's claims and swaps, and the quest bar's step-by-step animation.</summary>
public partial class MissionUIViewController
{
    public const float QuestProgressDelaySeconds = 0.9f;
    public const string NoRewardsError = "MissionUIViewController ## Quest claimed but it didn't contain any rewards!";

    private Tween? _questProgressSequence;

    // Claimed missions whose quest points are still flying into the header, which their landing counts up.
    private int _questPointsInFlight;

    public void OnMissionTileCollectClicked(MissionTileElement tile)
    {
        AudioManager.PlaySfx(AudioGroup.GeneralClick);
        if (!NetworkManager.IsOnline)
        {
            ViewManager.Create(new AlertMessagePopupViewModel(ViewPresetId.NoInternet));
            return;
        }

        var mission = tile.MissionModel;
        if (view.MissionGridElement.GetTiles().Any(t => t.IsCollecting) || !mission.IsComplete || mission.IsClaimed)
        {
            return;
        }

        var steps = QuestManager.GetStepModels();
        if (_hasTimerQuestCompleted && steps.Any(s => s.IsComplete && !s.IsClaimed) && steps.Count > 0 && !steps[^1].IsComplete)
        {
            ViewManager.Create(new AlertMessagePopupViewModel
            {
                TitleKey = "popup.claimMissionNotPossible.title",
                MessageKey = "popup.claimMissionNotPossible.description",
                ConfirmKey = "popup.claimMissionNotPossible.button.confirm",
                OnConfirmAction = () =>
                {
                    if (!_isDisposed)
                    {
                        view.SwitchButtonElement.SetState(true, isSilent: false);
                    }
                },
            });
            return;
        }

        tile.MarkForCollect();
        tile.SetCollectAnimationBlocker(true);
        MissionManager.ClaimMission(mission.Id);
    }

    /// <summary>Flies the claimed mission's quest points into the header; its tile holds its swap until they have landed.</summary>
    public void OnMissionManagerMissionClaimed(MissionManagerMissionClaimedSignal signal)
    {
        var id = signal?.ClaimMissionResponseClaimMission?.id;
        if (_isDisposed || id is null || view.MissionGridElement.GetTiles().FirstOrDefault(t => t.IsMission(id)) is not { } tile)
        {
            return;
        }

        tile.SetQuestAnimationBlocker(true);
        if (tile.MissionModel.Id == id && tile.MissionModel.Response is { } record)
        {
            record.claimed = true;
        }

        var from = tile.QuestBalanceElement;
        void Release()
        {
            _questPointsInFlight--;
            RefreshQuestPoints();
            tile.SetQuestAnimationBlocker(false);
            if (!tile.IsDestroyed)
            {
                tile.Refresh();
            }
        }

        _questPointsInFlight++;
        if (from is null)
        {
            Release();
            return;
        }

        // The header counts up to the quest's new total as the points land, from the total before the claim, whether
        // the quest's update has reached the screen already or comes later.
        if (signal!.ClaimMissionResponseClaimMission!.questUpdate?.info is { } quest)
        {
            view.QuestBalanceElement.SetItem(MissionTileElement.QuestPointsItem, Math.Max(0, quest.totalPoints - from.Amount));
        }

        from.AnimateToJumpStyle(view.QuestBalanceElement, view.Node, targetOnly: true, skipBounce: false, Release);
    }

    public void OnQuestRewardTileClicked(QuestRewardTileElement tile)
    {
        if (!NetworkManager.IsOnline)
        {
            ViewManager.Create(new AlertMessagePopupViewModel(ViewPresetId.NoInternet));
            return;
        }

        var step = tile.QuestStepModel;
        if (view.QuestRewardScrollRectElement.GetRewardTiles().Any(t => t.IsCollecting) || !step.IsComplete || step.IsClaimed)
        {
            return;
        }

        AudioManager.PlaySfx(AudioGroup.GeneralClick);
        tile.MarkForCollect();
        QuestManager.ClaimQuestReward(step.Step);
    }

    /// <summary>Opens the item grant for the step's goods; the strip keeps the old quest until the grant has closed.</summary>
    public void OnQuestManagerQuestClaimed(QuestManagerQuestClaimedSignal signal)
    {
        if (_isDisposed || signal?.ClaimQuestRewardsResponseQuestUpdateRewardInfo is not { } info)
        {
            return;
        }

        if (QuestManager.HasNewQuest
            && view.QuestRewardScrollRectElement.GetRewardTiles().FirstOrDefault(t => t.QuestStepModel.Step == info.step) is { QuestStepModel.StepInfo: { } stepInfo } claimed)
        {
            stepInfo.rewardCollected = true;
            claimed.Apply(claimed.QuestStepModel);
        }

        var goods = info.goodsUpdates?.Where(g => g?.item is not null).ToList() ?? [];
        if (goods.Count == 0)
        {
            EngineConsole.LogError(NoRewardsError);
            RefreshChipsBalance();
            RefreshQuest();
            return;
        }

        _hasPendingInventoryUpdate = true;
        view.QuestRewardScrollRectElement.SetTransitionBlocker(true);
        void OnGrantClosed()
        {
            if (_isDisposed)
            {
                return;
            }

            view.QuestRewardScrollRectElement.SetTransitionBlocker(false);
            RefreshChipsBalance();
            RefreshQuest();
            FocusStrip();
        }

        // A grant view that cannot open must not leave the strip held on the old quest.
        ItemGrantScreen.Open(
            goods.Select(g => GrantedItem(g, QuestManager)).ToList(),
            () =>
            {
                if (!_isDisposed)
                {
                    RefreshChipsBalance();
                }
            },
            OnGrantClosed);
    }

    public void OnMissionTileSwapClicked(MissionTileElement tile)
    {
        AudioManager.PlaySfx(AudioGroup.GeneralClick);
        var confirmed = false;
        var id = tile.MissionModel.Id;
        ViewManager.Create(new MissionSwapConfirmationPopupViewModel
        {
            MissionId = id,
            OnConfirmAction = () => confirmed = true,
            OnDisposeAction = () =>
            {
                if (_isDisposed)
                {
                    return;
                }

                if (!NetworkManager.IsOnline)
                {
                    ViewManager.Create(new AlertMessagePopupViewModel(ViewPresetId.NoInternet));
                }
                else if (confirmed)
                {
                    tile.MarkForSwap();
                    MissionManager.SwapMission(id);
                }
            },
        });
    }

    /// <summary>The header's quest points: the quest's total, unless claimed points are on their way to it.</summary>
    private void RefreshQuestPoints()
    {
        if (_questPointsInFlight == 0 && !_isDisposed)
        {
            view.QuestBalanceElement.SetItem(MissionTileElement.QuestPointsItem, QuestManager.QuestModel.PointsTotal);
        }
    }

    /// <summary>
    /// The quest on the strip and its badge, and the bar, which moves towards the step being worked on one step at a
    /// time: it fills the step it shows, swaps its number to the next step, empties and goes on.
    /// </summary>
    public void RefreshQuest()
    {
        if (_isDisposed)
        {
            return;
        }

        var quest = QuestManager.QuestModel;
        RefreshQuestPoints();
        var claimable = QuestManager.GetStepModels().Count(s => s.IsComplete && !s.IsClaimed);
        var working = QuestManager.GetStepModel(quest.Step + 1);
        var value = working.Points + working.PointsForNextQuest;
        view.QuestRewardScrollRectElement.Apply(quest);
        view.SwitchButtonElement.SetValueRewards(claimable);

        var bar = view.ProgressImageElement;
        if (bar.Step <= 0)
        {
            bar.SetProgress(value, working.Goal);
            bar.SetStep(working.Step);
            return;
        }

        _questProgressSequence.KillSafe(complete: false);
        if (working.Step < bar.Step)
        {
            bar.SetProgress(value, working.Goal);
            bar.SetStep(working.Step);
        }

        // The bar's own fill runs on its own, after the pause: the bar ends a running fill when it is set again, which
        // it cannot do to a tween nested in another sequence.
        var shown = QuestManager.GetStepModel(bar.Step);
        var fillsShownStep = shown.Step >= 0 && shown.Step != working.Step;
        _questProgressSequence = Own(Tween.Sequence().AppendInterval(QuestProgressDelaySeconds).AppendCallback(() =>
        {
            if (_isDisposed)
            {
                return;
            }

            if (!fillsShownStep)
            {
                bar.AnimateProgress(value);
                return;
            }

            // The bar completes its running fill again when it is set during the fill's own completion: step on once.
            var steppedOn = false;
            bar.AnimateProgress(shown.Points).OnComplete(() =>
            {
                if (!steppedOn)
                {
                    steppedOn = true;
                    NextStep(bar, shown);
                }
            });
        }));
    }

    /// <summary>Once the bar has filled <paramref name="shown"/>, it swaps to the next step, empties, and the quest refresh animates on.</summary>
    private void NextStep(Interface.Widgets.QuestStepProgressImageElement bar, QuestStepModel shown)
    {
        var next = QuestManager.GetStepModel(shown.Step + 1);
        if (_isDisposed || next.Step == shown.Step)
        {
            return;
        }

        bar.AnimateStep(next.Step, () =>
        {
            if (_isDisposed)
            {
                return;
            }

            bar.SetProgress(0, next.Goal);
            RefreshQuest();
        });
    }

    /// <summary>A fresh item record for the grant: the good's name and the amount it changed by, with its picture, amount switch and category.</summary>
    public static InventoryItem GrantedItem(TransactionShopGoodUpdate good, IQuestManager quests)
    {
        ArgumentNullException.ThrowIfNull(good);
        ArgumentNullException.ThrowIfNull(quests);
        var item = good.item ?? new InventoryCategoryItem();
        var name = item.name ?? string.Empty;
        var config = item.clientConfig;
        var record = new InventoryCategoryItem
        {
            name = name,
            amount = good.changeAmount,
            clientConfig = new InventoryItemClientConfig
            {
                medResUrl = name == "chips" ? quests.GetChipsRewardImageUrl(good.changeAmount) : config?.medResUrl,
                canShowAmount = config?.canShowAmount ?? false,
                category = config?.category,
            },
        };
        return new InventoryItem(name, record);
    }
}

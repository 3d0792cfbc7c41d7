using Engine.Tweening;
using Vuzizo.App.EngineSide;
using Vuzizo.Backend.GraphQl;

namespace Vuzizo.Missions;

/// <summary>
/// The missions screen's quest header and bar: the quest points, counted up as claimed missions' points land, and the
/// bar that fills towards the step being worked on one step at a time.
/// </summary>
public sealed class QuestBarPresenter
{
    public const float DelaySeconds = 0.9f;

    private readonly MissionUIView _view;
    private readonly IQuestManager _quests;
    private Tween? _questProgressSequence;
    private bool _isDisposed;

    // Claimed missions whose quest points are still flying into the header, which their landing counts up.
    private int _questPointsInFlight;

    public QuestBarPresenter(MissionUIView view, IQuestManager quests)
    {
        _view = view ?? throw new ArgumentNullException(nameof(view));
        _quests = quests ?? throw new ArgumentNullException(nameof(quests));
    }

    /// <summary>Stops the bar; nothing more runs once the screen has gone.</summary>
    public void Dispose()
    {
        _isDisposed = true;
        _questProgressSequence.KillSafe(complete: false);
    }

    /// <summary>Flies the points of <paramref name="claim"/> from <paramref name="tile"/> into the header; the tile holds its swap until they have landed.</summary>
    public void FlyClaimedPoints(MissionTileElement tile, ClaimMissionResponseClaimMission claim)
    {
        ArgumentNullException.ThrowIfNull(tile);
        ArgumentNullException.ThrowIfNull(claim);
        var id = claim.id;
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
        if (claim.questUpdate?.info is { } quest)
        {
            _view.QuestBalanceElement.SetItem(MissionTileElement.QuestPointsItem, Math.Max(0, quest.totalPoints - from.Amount));
        }

        from.AnimateToJumpStyle(_view.QuestBalanceElement, _view.Node, targetOnly: true, skipBounce: false, Release);
    }

    /// <summary>The header's quest points: the quest's total, unless claimed points are on their way to it.</summary>
    private void RefreshQuestPoints()
    {
        if (_questPointsInFlight == 0 && !_isDisposed)
        {
            _view.QuestBalanceElement.SetItem(MissionTileElement.QuestPointsItem, _quests.QuestModel.PointsTotal);
        }
    }

    /// <summary>
    /// The quest on the strip and its badge, and the bar, which moves towards the step being worked on one step at a
    /// time: it fills the step it shows, swaps its number to the next step, empties and goes on.
    /// </summary>
    public void Refresh()
    {
        var quest = _quests.QuestModel;
        RefreshQuestPoints();
        var claimable = _quests.GetStepModels().Count(s => s.IsComplete && !s.IsClaimed);
        var working = _quests.GetStepModel(quest.Step + 1);
        var value = working.Points + working.PointsForNextQuest;
        _view.QuestRewardScrollRectElement.Apply(quest);
        _view.SwitchButtonElement.SetValueRewards(claimable);

        var bar = _view.ProgressImageElement;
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
        var shown = _quests.GetStepModel(bar.Step);
        var fillsShownStep = shown.Step >= 0 && shown.Step != working.Step;
        _questProgressSequence = Tween.Sequence().AppendInterval(DelaySeconds).AppendCallback(() =>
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
        });
    }

    /// <summary>Once the bar has filled <paramref name="shown"/>, it swaps to the next step, empties, and the quest refresh animates on.</summary>
    private void NextStep(Interface.Widgets.QuestStepProgressImageElement bar, QuestStepModel shown)
    {
        var next = _quests.GetStepModel(shown.Step + 1);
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
            Refresh();
        });
    }
}

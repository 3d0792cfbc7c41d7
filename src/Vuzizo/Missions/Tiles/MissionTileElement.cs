using System.Collections;
using Engine.Geometry;
using Engine.Injection;
using Engine.Routines;
using Engine.Timing;
using Engine.Tweening;
using Engine.UI.Animation;
using Engine.UI.Scene;
using Vuzizo.App.Widgets;
using Vuzizo.Interface.Elements;
using Vuzizo.Interface.Widgets;

namespace Vuzizo.Missions;

/// <summary>
/// One mission on the missions screen: its description, progress bar and quest points, a look per state (collect,
/// collected, swap, no swap left), the new mark, the ready-to-collect animation, the loaders of a claim or a swap under
/// way, and the swap-out and swap-in animation when another mission takes the tile. A tile whose mission changes keeps
/// showing the old one until the swap-out has played, which the screen may hold back while quest points fly out.
/// </summary>
public class MissionTileElement : Component
{
    public const string IsReadyToCollectParameter = "IsReadyToCollect";
    public const string SwapInTrigger = "SwapInTrigger";
    public const string SwapOutTrigger = "SwapOutTrigger";
    public const string SwapInState = "SwapIn";
    public const string SwapOutState = "SwapOut";
    public const string IsNewParameter = "IsNew";

    public const string CollectedLayer = "Collected";
    public const string CollectLayer = "Collect";
    public const string DefaultLayer = "Default";
    public const string NoneLayer = "None";
    public const string SwapLayer = "Swap";
    public const string SwapDisabledLayer = "SwapDisabled";

    /// <summary>The quest points' item, shown on the tile's balance.</summary>
    public const string QuestPointsItem = "quest_points";

    public static readonly Color TextNormalColor = Color.FromBytes(82, 27, 13);
    public static readonly Color TextCollectColor = Color.FromBytes(255, 241, 207);
    public static readonly Color TextCollectedColor = Color.FromBytes(128, 95, 82);

    private MissionModel? _missionModelTransition;
    private RoutineHandle? _transition;

    /// <summary>The tile's own animations: "IsReadyToCollect", the swap triggers and the "SwapIn"/"SwapOut" states.</summary>
    public Animator? Animator { get; set; }

    /// <summary>The new mark: "IsNew".</summary>
    public Animator? NewMarkAnimator { get; set; }

    public ButtonElement? CollectButtonElement { get; set; }

    public ButtonElement? SwapButtonElement { get; set; }

    /// <summary>The swap button when no swap is left; it opens the same confirmation.</summary>
    public ButtonElement? SwapDisabledButtonElement { get; set; }

    /// <summary>The quest points the mission rewards.</summary>
    public ItemBalanceElement? QuestBalanceElement { get; set; }

    public LayerComposition? ButtonStateLayerComposition { get; set; }

    public LayerComposition? StateLayerComposition { get; set; }

    public LoaderElement? CollectLoaderElement { get; set; }

    public LoaderElement? SwapLoaderElement { get; set; }

    public MissionProgressImageElement? ProgressImageElement { get; set; }

    public TextElement? DescriptionTextElement { get; set; }

    /// <summary>The tile's current mission; an empty one until the first is applied.</summary>
    public MissionModel MissionModel { get; private set; } = new(null);

    /// <summary>The mission shown: the one being swapped away from while a swap is pending, else the current one.</summary>
    public MissionModel DisplayedMission => _missionModelTransition ?? MissionModel;

    /// <summary>The mission being swapped away from, or none.</summary>
    public MissionModel? MissionModelTransition => _missionModelTransition;

    [Inject]
    public IMissionManager? MissionManager { get; set; }

    [Inject]
    public IClock? Clock { get; set; }

    public bool IsCollecting => CollectLoaderElement?.IsActivated ?? false;

    public bool IsSwapping => SwapLoaderElement?.IsActivated ?? false;

    /// <summary>A swap-out or swap-in is playing.</summary>
    public bool IsTransitionRunning => _transition is { IsDone: false };

    public bool HasCollectAnimationBlocker { get; private set; }

    public bool HasNewTagBlocker { get; private set; }

    public bool HasQuestAnimationBlocker { get; private set; }

    public bool HasTransitionBlocker { get; private set; } = true;

    /// <summary>Takes <paramref name="mission"/> (an empty one for none); a new id swaps with animation unless the transition blocker is on.</summary>
    public void Apply(MissionModel? mission)
    {
        mission ??= new MissionModel(null);
        if (mission.Id != MissionModel.Id && !HasTransitionBlocker && _missionModelTransition is null)
        {
            _missionModelTransition = MissionModel;
        }

        MissionModel = mission;
        Refresh();
    }

    public void Refresh()
    {
        RefreshDescription();
        RefreshProgress();
        RefreshNewTag();
        RefreshQuestPoints();
        RefreshState();
        if (!HasTransitionBlocker && _missionModelTransition is not null && !IsTransitionRunning)
        {
            _transition = StartRoutine(SwapOut());
        }
    }

    public void MarkForCollect() => CollectLoaderElement?.Activate();

    public void MarkForSwap() => SwapLoaderElement?.Activate();

    public bool IsMission(string id) => MissionModel.Id == id || _missionModelTransition?.Id == id;

    /// <summary>Animates the progress bar to <paramref name="progress"/> in a second.</summary>
    public Sequence AnimateProgress(int progress) =>
        ProgressImageElement?.AnimateProgress(progress) ?? Tween.Sequence().AppendInterval(1f);

    public void SetNewTagBlocker(bool value)
    {
        HasNewTagBlocker = value;
        RefreshNewTag();
    }

    public void SetTransitionBlocker(bool value)
    {
        HasTransitionBlocker = value;
        Refresh();
    }

    public void SetCollectAnimationBlocker(bool value)
    {
        HasCollectAnimationBlocker = value;
        if (value && Animator is { IsActive: true } animator)
        {
            animator.SetBool(IsReadyToCollectParameter, false);
        }
    }

    public void SetQuestAnimationBlocker(bool value) => HasQuestAnimationBlocker = value;

    /// <summary>Switches the loaders off, then gives the tile the look of its displayed mission's state.</summary>
    protected virtual void RefreshState()
    {
        CollectLoaderElement?.Deactivate();
        SwapLoaderElement?.Deactivate();
        var mission = DisplayedMission;
        if (mission.IsClaimed)
        {
            SetLook(TextCollectedColor, CollectedLayer, CollectedLayer, readyToCollect: false);
        }
        else if (mission.IsComplete)
        {
            SetLook(TextCollectColor, CollectLayer, CollectLayer, readyToCollect: !HasCollectAnimationBlocker);
        }
        else
        {
            var button = (MissionManager?.Swaps ?? 0) > 0 ? SwapLayer : SwapDisabledLayer;
            SetLook(TextNormalColor, button, mission.Difficulty > 0 ? DefaultLayer : NoneLayer, readyToCollect: false);
        }
    }

    /// <summary>Sets the description's colour, both layers and the ready-to-collect animation (only while the animator runs).</summary>
    protected void SetLook(Color color, string buttonLayer, string stateLayer, bool readyToCollect)
    {
        if (DescriptionTextElement?.Text is { } label)
        {
            label.Color = color;
        }

        ButtonStateLayerComposition?.SetActiveLayer(buttonLayer);
        StateLayerComposition?.SetActiveLayer(stateLayer);
        if (Animator is { IsActive: true } animator)
        {
            animator.SetBool(IsReadyToCollectParameter, readyToCollect);
        }
    }

    protected override void Awake()
    {
        base.Awake();
        CollectButtonElement?.Button?.OnClick.AddListener(() => CollectClicked?.Invoke(this));
        SwapButtonElement?.Button?.OnClick.AddListener(() => SwapClicked?.Invoke(this));
        SwapDisabledButtonElement?.Button?.OnClick.AddListener(() => SwapClicked?.Invoke(this));
    }

    /// <summary>Steps the tile's animators on the unscaled frame time.</summary>
    protected override void Update()
    {
        var delta = Clock?.UnscaledDeltaTime ?? 0;
        Animator?.Update(delta);
        NewMarkAnimator?.Update(delta);
    }

    protected override void OnDestroy()
    {
        CollectClicked = null;
        SwapClicked = null;
    }

    /// <summary>Raised by the collect button.</summary>
    public event Action<MissionTileElement>? CollectClicked;

    /// <summary>Raised by either swap button.</summary>
    public event Action<MissionTileElement>? SwapClicked;

    private void RefreshDescription()
    {
        var mission = DisplayedMission;
        if (mission.Difficulty <= 0 || DescriptionTextElement is not { } text)
        {
            return;
        }

        if (mission.Goal == 1)
        {
            text.SetLocaleKey("mission." + mission.Id + ".single");
        }
        else
        {
            text.SetLocaleKey("mission." + mission.Id, mission.Goal);
        }
    }

    private void RefreshProgress() => ProgressImageElement?.SetProgress(DisplayedMission.GoalProgress, DisplayedMission.Goal);

    private void RefreshNewTag()
    {
        if (NewMarkAnimator is { IsActive: true } animator)
        {
            animator.SetBool(IsNewParameter, DisplayedMission.IsNew && !HasNewTagBlocker);
        }
    }

    private void RefreshQuestPoints() => QuestBalanceElement?.SetItem(QuestPointsItem, DisplayedMission.QuestPoints);

    private IEnumerator SwapOut()
    {
        yield return new WaitUntil(() => !HasQuestAnimationBlocker && (Animator is null || Animator.IsActive));
        if (Animator is { } animator)
        {
            animator.SetTrigger(SwapOutTrigger);
            yield return new WaitUntil(() => animator.GetCurrentState() is { } state && state.IsName(SwapOutState) && state.NormalizedTime >= 1);
        }

        _missionModelTransition = null;
        _transition = StartRoutine(SwapIn());
        Refresh();
    }

    private IEnumerator SwapIn()
    {
        if (Animator is { } animator)
        {
            yield return new WaitUntil(() => animator.IsActive);
            animator.SetTrigger(SwapInTrigger);
            yield return new WaitUntil(() => animator.GetCurrentState().IsName(SwapInState));
            yield return new WaitWhile(() => animator.GetCurrentState().IsName(SwapInState));
        }

        _transition = null;
        Refresh();
    }
}

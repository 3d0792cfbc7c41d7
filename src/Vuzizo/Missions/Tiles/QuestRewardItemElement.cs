using System.Globalization;
using Engine.Injection;
using Engine.Logging;
using Engine.Timing;
using Engine.UI.Animation;
using Engine.UI.Widgets;
using Vuzizo.App.Utilities;
using Vuzizo.Interface.Atlases;
using Vuzizo.Interface.Elements;
using Vuzizo.Interface.Widgets;

namespace Vuzizo.Missions;

/// <summary>
/// One reward of a quest step on its tile: its title, amount and icon (chips, boosters, collection packs, avatar
/// frames), the duration of a timed booster on a clock, half-transparent once the step was collected.
/// </summary>
public sealed class QuestRewardItemElement : Engine.UI.Scene.Component
{
    public const string CollectLayer = "Collect";
    public const string DefaultLayer = "Default";
    public const string IsReadyToCollectParameter = "IsReadyToCollect";
    public const float CollectedAlpha = 0.5f;

    /// <summary>"IsReadyToCollect".</summary>
    public Animator? Animator { get; set; }

    /// <summary>The whole item, faded once its step was collected.</summary>
    public CanvasGroup? AlphaGroup { get; set; }

    /// <summary>The clock and duration of a timed booster.</summary>
    public ClockElement? ClockElement { get; set; }

    public LayerComposition? StateLayerComposition { get; set; }

    public LoaderImageElement? IconElement { get; set; }

    public TextElement? AmountTextElement { get; set; }

    public TextElement? TitleTextElement { get; set; }

    public QuestStepModel QuestStepModel { get; private set; } = new(null, null);

    public QuestStepRewardModel QuestStepRewardModel { get; private set; } = new(null);

    [Inject]
    public IQuestManager? QuestManager { get; set; }

    [Inject]
    public SpriteAtlasManager? SpriteAtlasManager { get; set; }

    [Inject]
    public IClock? Clock { get; set; }

    /// <summary>The sprite asked for last, and from which atlas.</summary>
    public (string Name, SpriteAtlasId Atlas)? RequestedSprite { get; private set; }

    public void Apply(QuestStepModel? step, QuestStepRewardModel? reward)
    {
        QuestStepModel = step ?? new QuestStepModel(null, null);
        QuestStepRewardModel = reward ?? new QuestStepRewardModel(null);
        Refresh();
    }

    public void SetCollected(bool value)
    {
        if (AlphaGroup is { } group)
        {
            group.Alpha = value ? CollectedAlpha : 1f;
        }
    }

    public void Refresh()
    {
        var reward = QuestStepRewardModel;
        var name = reward.Name;
        if (InventoryUtility.IsCollectionPack(name))
        {
            TitleTextElement?.SetLocaleKey("item." + name + ".name", "<sprite=0>");
        }
        else
        {
            TitleTextElement?.SetLocaleKey("item." + name + ".name");
        }

        var amount = reward.Amount.ToString(CultureInfo.InvariantCulture);
        if (reward.Category == "avatar_frame")
        {
            AmountTextElement?.SetText(amount);
            ShowIcon(reward.ImageUrl, SpriteAtlasId.Item);
            HideClock();
        }
        else if (reward.Category == "booster")
        {
            AmountTextElement?.SetText(amount);
            ShowIcon(reward.ImageUrl, SpriteAtlasId.Item);
            RefreshBoosterTime(name);
        }
        else if (name == "chips")
        {
            SetRichText(AmountTextElement, "<sprite=0>" + amount);
            ShowIcon(QuestManager?.GetChipsRewardImageUrl(reward.Amount) ?? string.Empty, SpriteAtlasId.Shop);
            HideClock();
        }
        else if (InventoryUtility.IsCollectionPack(name))
        {
            AmountTextElement?.SetText(amount);
            ShowIcon(name, SpriteAtlasId.CollectionPack);
            HideClock();
        }
        else
        {
            EngineConsole.LogWarning("QuestRewardItemElement ## Undefined category and name for item! Name: " + name + ", Category: " + reward.Category);
        }

        RefreshState();
    }

    /// <summary>While shown: ready to collect exactly when the step is complete and not claimed.</summary>
    public void RefreshState()
    {
        if (!IsActiveAndEnabled)
        {
            return;
        }

        var ready = QuestStepModel.IsComplete && !QuestStepModel.IsClaimed;
        Animator?.SetBool(IsReadyToCollectParameter, ready);
        StateLayerComposition?.SetActiveLayer(ready ? CollectLayer : DefaultLayer);
    }

    /// <summary>The key and number of a booster's duration: minutes when it has a minutes part, else hours, else days; none for no duration.</summary>
    public static (string Key, int Value)? DurationText(string? itemName)
    {
        var time = InventoryUtility.ParseNameTime(itemName);
        if (time <= TimeSpan.Zero)
        {
            return null;
        }

        if (time.Minutes > 0)
        {
            return ("generic.time.minutes", (int)time.TotalMinutes);
        }

        return time.Hours > 0 ? ("generic.time.hours", (int)time.TotalHours) : ("generic.time.days", (int)time.TotalDays);
    }

    protected override void Update() => Animator?.Update(Clock?.UnscaledDeltaTime ?? 0);

    private void RefreshBoosterTime(string name)
    {
        if (DurationText(name) is not { } duration)
        {
            HideClock();
            return;
        }

        ClockElement?.TimeTextElement?.SetLocaleKey(duration.Key, duration.Value);
        ClockElement?.SetClockActive(true, false);
        ClockElement?.SetTimeActive(true);
    }

    /// <summary>Shows <paramref name="text"/> with its tags read (the inline chip), which a plain text would print.</summary>
    private static void SetRichText(TextElement? element, string text)
    {
        element?.SetText(text);
        if (element?.Text is { } label)
        {
            label.RichText = true;
        }
    }

    private void HideClock()
    {
        ClockElement?.SetClockActive(false, false);
        ClockElement?.SetTimeActive(false);
    }

    private void ShowIcon(string spriteName, SpriteAtlasId atlas)
    {
        RequestedSprite = (spriteName, atlas);
        if (IconElement is not { } icon || SpriteAtlasManager is not { } atlases)
        {
            return;
        }

        var show = icon.Activate();
        atlases.GetSprite(spriteName, atlas, sprite =>
        {
            if (IsDestroyed)
            {
                return;
            }

            // A chip picture the configuration names but no atlas holds falls back to the default heap of chips.
            if (sprite is null && atlas == SpriteAtlasId.Shop && spriteName != Missions.QuestManager.DefaultChipsRewardImage)
            {
                sprite = atlases.GetSprite(Missions.QuestManager.DefaultChipsRewardImage, atlas);
            }

            show(sprite);
            if (icon.Image is { } image)
            {
                // No picture at all leaves no blank square.
                image.Enabled = sprite is not null;
            }
        });
    }
}

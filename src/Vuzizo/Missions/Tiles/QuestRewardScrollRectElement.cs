using Vuzizo.Interface.Widgets;

namespace Vuzizo.Missions;

/// <summary>The missions screen's quest strip over the quest's models and its reward tiles.</summary>
public sealed class QuestRewardScrollRectElement : QuestRewardScrollRectElement<QuestModel, QuestStepModel, QuestRewardTileElement>;

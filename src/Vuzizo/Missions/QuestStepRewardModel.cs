using Vuzizo.Backend.Synchronisation;

namespace Vuzizo.Missions;

/// <summary>One reward of a quest step, over its record (defaults without one).</summary>
public sealed class QuestStepRewardModel
{
    public QuestStepRewardModel(QuestResponseReward? response) => Response = response;

    public QuestResponseReward? Response { get; }

    public string Name => Response?.name ?? string.Empty;

    public long Amount => Response?.amount ?? 0;

    public string Category => Response?.clientConfig?.category ?? string.Empty;

    public string ImageUrl => Response?.clientConfig?.medResUrl ?? string.Empty;
}

using Engine.UI.Scene;
using Engine.UI.Widgets;

namespace Vuzizo.Interface.Widgets;

/// <summary>What the quest reward strip asks of a step's reward tile.</summary>
public interface IQuestRewardTile<in TStep>
    where TStep : class
{
    Node Node { get; }

    /// <summary>The button the player taps.</summary>
    Button? Button { get; }

    void Apply(TStep? step);
}

namespace Vuzizo.Interface.Widgets;

/// <summary>What the quest reward strip shows of a step: its points of its goal.</summary>
public interface IQuestStripStep
{
    float Points { get; }

    float Goal { get; }
}

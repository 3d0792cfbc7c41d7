namespace Vuzizo.Interface.Widgets;

/// <summary>What the quest reward strip reads of a quest: its id (negative for the empty model) and its steps' numbers in order.</summary>
public interface IQuestStripModel
{
    int Id { get; }

    IReadOnlyList<int> StepNumbers { get; }
}

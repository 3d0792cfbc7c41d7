namespace Vuzizo.Popups.Result;

/// <summary>Copies what the result popups hand on from one view model to the next.</summary>
public static class ResultHandOvers
{
    /// <summary>Gives <paramref name="target"/> the six fields of <paramref name="source"/> and returns it.</summary>
    public static T HandOver<T>(this T target, IResultHandOver source)
        where T : IResultHandOver
    {
        ArgumentNullException.ThrowIfNull(source);
        target.CelebrationVisualEffectViewModel = source.CelebrationVisualEffectViewModel;
        target.GameInformation = source.GameInformation;
        target.GameOutcomes = source.GameOutcomes;
        target.ResultPlayerModel = source.ResultPlayerModel;
        target.XpChanged = source.XpChanged;
        target.TeammateModel = source.TeammateModel;
        return target;
    }
}

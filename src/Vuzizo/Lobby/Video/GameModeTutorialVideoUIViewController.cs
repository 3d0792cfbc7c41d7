/*
 * Specialises the shared video player only in what it reports. Apply keeps the view model, and
 * both property overrides later pass the base's dictionary through one helper that reads the
 * variant from it.
 */
using Vuzizo.Interface.ViewModels;

namespace Vuzizo.Lobby.Video;

/// <summary>The rules video: the video player tracking "Start_Learn_To_Play_Video" and "Finish_Learn_To_Play_Video" with the variant played.</summary>
public class GameModeTutorialVideoUIViewController : VideoUIViewController<GameModeTutorialVideoUIView>
{
    public const string OpenTrackingName = "Start_Learn_To_Play_Video";
    public const string DismissTrackingName = "Finish_Learn_To_Play_Video";
    public const string VariantProperty = "variant";
    public const string UndefinedVariant = "undefined";

    private GameModeTutorialVideoViewModel? tutorialViewModel;

    /// <summary>Keeps the rules model for the "variant" property, then plays its address.</summary>
    public override void Apply(IViewModel value)
    {
        // Stored before the base runs, so a property override called during the base's Apply
        // already sees this model.
        tutorialViewModel = value.Cast<GameModeTutorialVideoViewModel>();
        base.Apply(value);
    }

    protected override IDictionary<string, object> GetOpenTrackingProperties() => WithVariant(base.GetOpenTrackingProperties());

    protected override IDictionary<string, object> GetDismissTrackingProperties(string trigger) => WithVariant(base.GetDismissTrackingProperties(trigger));

    protected override string GetOpenTrackingName() => OpenTrackingName;

    protected override string GetDismissTrackingName() => DismissTrackingName;

    /// <summary>
    /// Writes into the dictionary it receives and returns that same instance, so the base must
    /// supply a writable one.
    /// </summary>
    private IDictionary<string, object> WithVariant(IDictionary<string, object> properties)
    {
        // A "variant" entry already present is overwritten; "bel" is kept as is, while a null or
        // empty mode, or no model yet, gives "undefined".
        properties[VariantProperty] = string.IsNullOrEmpty(tutorialViewModel?.GameMode) ? UndefinedVariant : tutorialViewModel.GameMode;
        return properties;
    }
}

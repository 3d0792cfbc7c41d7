using Engine.Injection;
using Vuzizo.Interface.Localization;
using Vuzizo.Rules.Players;

namespace Vuzizo.App.Interface;

/// <summary>Makes the texts' guest name, in the player's language, the name players without one show.</summary>
public sealed class GuestNameTexts(ILocalizationManager texts) : IInitializable
{
    private readonly ILocalizationManager _texts = texts ?? throw new ArgumentNullException(nameof(texts));

    public void Initialize() => GuestName.Use(() => _texts.GetLocalized(GuestName.Key));
}

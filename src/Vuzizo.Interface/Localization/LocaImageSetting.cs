using Engine.UI.Sprites;

namespace Vuzizo.Interface.Localization;

/// <summary>The picture a localized image shows for one language code.</summary>
public sealed record LocaImageSetting(string LanguageKey, Sprite? Sprite);

namespace Vuzizo.Interface.Elements;

/// <summary>
/// The avatar frame a player wears, as <see cref="AvatarUIElement"/> shows it: the item's name ("af_default" or none
/// for the default frame) and the addresses of its big and medium pictures in the item atlas.
/// </summary>
public sealed record AvatarFrameItem(string? Name, string? BigPictureUrl = null, string? MediumPictureUrl = null);

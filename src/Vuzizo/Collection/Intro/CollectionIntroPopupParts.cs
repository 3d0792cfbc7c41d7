/*
 * Carries the elements built by the intro popup's template to its view, which hands them on to the
 * controller; a template that leaves one out does not compile.
 */
using Vuzizo.Interface.Elements;
using Vuzizo.Interface.Widgets;

namespace Vuzizo.Collection;

/// <summary>The collection intro popup's parts.</summary>
public sealed class CollectionIntroPopupParts
{
    public required LoaderImageElement IconImageElement { get; init; }

    public required LoaderImageElement PortraitImageElement { get; init; }

    public required TextButtonElement ConfirmButtonElement { get; init; }

    public required TextElement MessageTextElement { get; init; }

    public required TextElement TitleTextElement { get; init; }
}

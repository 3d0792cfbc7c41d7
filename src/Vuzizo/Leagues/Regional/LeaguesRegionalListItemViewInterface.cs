using Engine.UI.Scene;
using Engine.UI.Widgets;
using Vuzizo.Interface.Elements;

namespace Vuzizo.Leagues.Regional;

/// <summary>The widgets of a region row, as its template builds them.</summary>
public sealed class LeaguesRegionalListItemViewInterface : Component
{
#pragma warning disable IDE1006 // The documented names.
    public Button? trigger { get; set; }

    public TextElement? rank { get; set; }

    public TextElement? points { get; set; }

    public TextElement? regionShort { get; set; }

    public TextElement? regionFull { get; set; }
#pragma warning restore IDE1006
}

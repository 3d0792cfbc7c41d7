using Vuzizo.Interface.Framework;
using Vuzizo.Popups;

namespace Vuzizo.Wheel.WinChance;

/// <summary>The win-chance popup's view: its rows, filled only when there are exactly as many models as rows.</summary>
public partial class FortuneWheelWinChancePopupUIView : PopupUIView, IBuiltView<FortuneWheelWinChancePopupParts>
{
    private ViewParts<FortuneWheelWinChancePopupParts> _parts;

    public IReadOnlyList<FortuneWheelWinChanceElement> Elements => _parts.Of(this).Elements;

    public void Build(FortuneWheelWinChancePopupParts parts) => _parts.Set(parts, this);

    /// <summary>Row i shows model i; a list of another length leaves the rows as the template made them.</summary>
    public void Apply(IReadOnlyList<FortuneWheelWinChanceModel> models)
    {
        ArgumentNullException.ThrowIfNull(models);
        if (models.Count != Elements.Count)
        {
            return;
        }

        for (var i = 0; i < models.Count; i++)
        {
            Elements[i].Apply(models[i]);
        }
    }
}

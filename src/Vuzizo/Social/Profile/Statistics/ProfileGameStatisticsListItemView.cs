using Vuzizo.Interface.Widgets;

namespace Vuzizo.Social.Profile.Statistics;

/// <summary>A statistics row: it follows the model it is bound to, rendering again whenever the model changes.</summary>
public sealed class ProfileGameStatisticsListItemView : BaseListItemView<ProfileGameStatisticsListItemModel>
{
    private ProfileGameStatisticsListItemViewInterface? _texts;

    public ProfileGameStatisticsListItemViewInterface? Texts => _texts;

    public override void CollectViews() => _texts = Root.GetComponent<ProfileGameStatisticsListItemViewInterface>();

    /// <summary>A row reused for another model stops following the one before.</summary>
    public override void Update(ProfileGameStatisticsListItemModel item)
    {
        ArgumentNullException.ThrowIfNull(item);
        model?.OnPropertyChange.RemoveListener(InternalUpdate);
        base.Update(item);
        item.OnPropertyChange.AddListener(InternalUpdate);
        InternalUpdate();
    }

    /// <summary>Stops following the model when the row goes.</summary>
    public override void OnBeforeDestroy()
    {
        model?.OnPropertyChange.RemoveListener(InternalUpdate);
        model = null;
        base.OnBeforeDestroy();
    }

    public void InternalUpdate()
    {
        if (_texts is null || model is null)
        {
            return;
        }

        // Labels are the app's own texts; the cells are server values, shown as written.
        _texts.Label?.SetText(model.Label ?? string.Empty);
        var cells = model.GetCurrentStats();
        var entries = new[] { _texts.Entry1, _texts.Entry2, _texts.Entry3, _texts.Entry4 };
        for (var i = 0; i < entries.Length; i++)
        {
            entries[i]?.SetText(cells[i]);
        }
    }
}

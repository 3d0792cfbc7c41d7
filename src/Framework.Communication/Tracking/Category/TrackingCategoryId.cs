namespace Framework.Communication.V1;

/// <summary>The identifiers the development and anonymous categories are bound under; the main one has none.</summary>
public enum TrackingCategoryId
{
    Development = 0,
    Anonymous = 1,
}

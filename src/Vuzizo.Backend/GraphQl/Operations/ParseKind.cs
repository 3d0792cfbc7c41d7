namespace Vuzizo.Backend.GraphQl;

/// <summary>How an operation reads its answer into its records.</summary>
public enum ParseKind
{
    /// <summary>
    /// The field reader: public fields by name; a text that is not JSON raises an <see cref="ArgumentException"/>.
    /// </summary>
    Utility = 0,

    /// <summary>
    /// The mapping reader: fields and properties by name, nulls ignored; a text that is not JSON, or values that do
    /// not fit their members, raise a <see cref="Newtonsoft.Json.JsonException"/>. An enumeration name it does not
    /// know leaves that member at its default and is logged once, so one new server value cannot sink a whole answer.
    /// </summary>
    Library = 1,
}

namespace Vuzizo.Backend.RestResponse;

/// <summary>
/// Base of answer records that may be unfilled. Compared with null, a record tells whether it was filled: an unfilled
/// record equals null with <c>==</c> and differs from it with <c>!=</c>; with null on the left the comparison is false
/// for any record. Two distinct records are never equal.
/// </summary>
public abstract class RestResponse
{
    /// <summary>Whether the record was filled from an answer.</summary>
    public abstract bool IsInitialized { get; }

    public static bool operator ==(RestResponse? a, RestResponse? b)
    {
        if (ReferenceEquals(a, b))
        {
            return true;
        }

        return a is not null && a.Equals(b);
    }

    public static bool operator !=(RestResponse? a, RestResponse? b) => !(a == b);

    /// <summary>Null equals an unfilled record; anything else only this very object.</summary>
    public override bool Equals(object? obj) => obj is null ? !IsInitialized : ReferenceEquals(this, obj);

    /// <summary>The identity hash, as equality is by reference.</summary>
    public override int GetHashCode() => System.Runtime.CompilerServices.RuntimeHelpers.GetHashCode(this);
}

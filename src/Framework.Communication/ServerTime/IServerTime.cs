namespace Framework.Communication.V1;

/// <summary>A clock that follows the backend's clock once it has been asked, the device's before.</summary>
public interface IServerTime
{
    /// <summary>Now, as seconds since the Unix epoch.</summary>
    double GetInterpolatedTime();

    /// <summary>Now, as a local date-time.</summary>
    DateTime GetTime();
}

using Hoverfair.Engine.Network;

namespace Hoverfair.Sdk;

/// <summary>The web service that tells the date and time at the caller's place.</summary>
public interface IWorldTime
{
    /// <summary>Gets a JSON object whose "datetime" is in ISO 8601 form. The task ends on the main thread and never faults.</summary>
    Task<WebAnswer> Fetch();
}

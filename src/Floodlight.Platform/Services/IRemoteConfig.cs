namespace Floodlight.Platform.Services;

/// <summary>Switches and numbers that can change without a new build. A value never activated, or unreadable, is missing.</summary>
public interface IRemoteConfig
{
    /// <summary>Tells <paramref name="done"/>, in a later frame, whether the service can be used.</summary>
    void CheckDependencies(Action<ServiceStatus> done);

    void SetDefaults(IReadOnlyDictionary<string, string> values);

    /// <summary>Never answers from a cache. What it brings is not read until it has been activated.</summary>
    void Fetch(Action<FetchResult> done);

    void Activate(Action done);

    /// <summary>False for a key that is missing, or whose value is neither true nor false.</summary>
    bool GetBool(string key);

    /// <summary>Null for a key that is missing, or whose value is not a finite number.</summary>
    double? GetNumber(string key);
}

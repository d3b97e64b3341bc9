namespace Floodlight.Platform.Services;

/// <summary>Switches and numbers that can change without a new build. A key that was never activated reads false or 0.</summary>
public interface IRemoteConfig
{
    /// <summary>Tells <paramref name="done"/>, in a later frame, whether the service can be used.</summary>
    void CheckDependencies(Action<ServiceStatus> done);

    void SetDefaults(IReadOnlyDictionary<string, string> values);

    /// <summary>Never answers from a cache. What it brings is not read until it has been activated.</summary>
    void Fetch(Action<FetchResult> done);

    void Activate(Action done);

    bool Has(string key);

    bool GetBool(string key);

    double GetNumber(string key);
}

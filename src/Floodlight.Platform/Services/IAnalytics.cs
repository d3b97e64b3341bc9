/*
 * Declares event logging whose parameters arrive in a span, usable only during the call.
 */
namespace Floodlight.Platform.Services;

/// <summary>Records named events.</summary>
public interface IAnalytics
{
    void Log(string name, params ReadOnlySpan<(string Name, object Value)> parameters);
}

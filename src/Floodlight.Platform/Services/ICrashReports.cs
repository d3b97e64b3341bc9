namespace Floodlight.Platform.Services;

/// <summary>Records exceptions that nothing caught.</summary>
public interface ICrashReports
{
    bool ReportsAsFatal { get; set; }

    void Record(Exception failure);
}

namespace Floodlight.Platform.Storage;

/// <summary>One stored value: exactly one of the three is set.</summary>
readonly record struct Preference(int? Whole = null, float? Real = null, string? Text = null)
{
    public object? Boxed => Whole ?? Real as object ?? Text;
}

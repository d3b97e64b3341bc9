using Floodlight.Platform.Hosting;

namespace Floodlight.Platform.Storage;

/// <summary>The preference store of the running launch.</summary>
public static class Prefs
{
    static PreferenceStore Store => World.Current.Preferences;

    public static bool Has(string key) => Store.Has(key);

    public static void Delete(string key) => Store.Delete(key);

    public static int GetInt(string key, int fallback = 0) => Store.GetInt(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => Store.GetFloat(key, fallback);

    public static string GetString(string key, string fallback = "") => Store.GetString(key, fallback);

    /// <summary>A flag is an integer, and only 1 counts as on.</summary>
    public static bool GetFlag(string key, bool fallback = false) => GetInt(key, fallback ? 1 : 0) == 1;

    public static void SetInt(string key, int value) => Store.SetInt(key, value);

    public static void SetFloat(string key, float value) => Store.SetFloat(key, value);

    public static void SetString(string key, string value) => Store.SetString(key, value);

    public static void SetFlag(string key, bool isOn = true) => SetInt(key, isOn ? 1 : 0);

    /// <summary>Adds to an integer, stopping at the ends of its range instead of wrapping round.</summary>
    public static void Add(string key, int amount) => SetInt(key, int.CreateSaturating((long)GetInt(key) + amount));
}

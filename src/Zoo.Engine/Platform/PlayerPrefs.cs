/*
 * Forwards to the running host's PreferenceStore, so a set changes memory at once and reaches the
 * disk only at a later Flush or Close.
 */
namespace Zoo.Engine.Platform;

public static class PlayerPrefs
{
    static PreferenceStore Store => GameHost.Running.Prefs;

    public static int GetInt(string key) => Store.GetInt(key);
    public static void SetInt(string key, int value) => Store.SetInt(key, value);
    public static float GetFloat(string key) => Store.GetFloat(key);
    public static void SetFloat(string key, float value) => Store.SetFloat(key, value);
    public static bool HasKey(string key) => Store.HasKey(key);
}

/*
 * Sends sample events with fixed values straight to the service, each after a line in the debug
 * log. Services must be set before any of them is called.
 */
using Zoo.Services.Analytics;

namespace Zoo.Game.AdEssentials.Ads;

// Fixed sample events: they send whether or not start-up has finished.
public partial class Tindle_Analytics
{
    public void AnalyticsLogin()
    {
        DebugLog("Logging a login event.");
        Service.LogEvent("login");
    }

    public void AnalyticsProgress()
    {
        DebugLog("Logging a progress event.");
        // Widening the float keeps its rounding: the value sent is about 0.400000006, not exactly
        // 0.4. The hit_accuracy value in AnalyticsLevelUp behaves the same way.
        Service.LogEvent("progress", "percent", (double)0.4f);
    }

    public void AnalyticsScore()
    {
        DebugLog("Logging a post-score event.");
        Service.LogEvent("post_score", "score", 42L);
    }

    public void AnalyticsGroupJoin()
    {
        DebugLog("Logging a group join event.");
        Service.LogEvent("join_group", "group_id", "spoon_welders");
    }

    public void AnalyticsLevelUp()
    {
        DebugLog("Logging a level up event.");
        Service.LogEvent("level_up", [new Parameter("level", 5L), new Parameter("character", "mrspoon"), new Parameter("hit_accuracy", (double)3.14f)]);
    }

    public void ResetAnalyticsData()
    {
        DebugLog("Reset analytics data.");
        Service.ResetAnalyticsData();
    }
}

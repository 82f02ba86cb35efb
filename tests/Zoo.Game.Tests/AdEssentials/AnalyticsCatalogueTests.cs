/*
 * Checks which analytics events the Tindle_Analytics component sends, under which names and with
 * which parameters, and how its on-screen debug log is trimmed. xUnit builds a new instance per
 * test, so each test gets its own AdsHarness and starts with the gate closed. A test calls the
 * component through A and reads what the fake service recorded in h.Analytics.Events. Form in a
 * recorded event tells which LogEvent overload was used. Tests of gated events call OpenAnalytics
 * first; the sample events and DebugLog need no such call.
 */
using Zoo.Game.AdEssentials.Ads;
using Zoo.Game.Tests.AdEssentials.Fakes;
using Zoo.Services.Analytics;

namespace Zoo.Game.Tests.AdEssentials;

public sealed class AnalyticsCatalogueTests : IDisposable
{
    readonly AdsHarness h = new();

    public void Dispose() => h.Dispose();

    Tindle_Analytics A => h.AnalyticsComponent;

    [Fact]
    public void Game_events_are_dropped_until_startup_opens_the_gate()
    {
        A.Main_Menu_Screen_Event();
        A.Modes_Start_Level_Event(0);
        A.LevelNumber_Event(1);
        A.Score_Event(1);
        // Gated events are dropped, not queued: the list checked after the gate opens holds just
        // the three later calls.
        Assert.Empty(h.Analytics.Events);

        h.OpenAnalytics();
        A.Main_Menu_Screen_Event();
        A.GamePaused_Screen_Event();
        A.Character_Selection_Screen_Event();

        // Names are compared letter for letter as the component sends them, so a changed spelling
        // there fails here.
        Assert.Equal(["Main_Menu_Screen", "GamePasued_Screen", "Caharcter_Selection_Screen"], h.Analytics.Events.Select(e => e.Name));
        Assert.All(h.Analytics.Events, e => Assert.Equal("name", e.Form));
    }

    /// <summary>
    /// The number in the name is n + 1 computed as a plain int: 0 gives 1, -2 gives -1, and
    /// int.MaxValue wraps round to -2147483648 instead of throwing.
    /// </summary>
    [Theory]
    [InlineData("start", 0, "Cage1start", true)]
    [InlineData("end", 0, "Cage1End", false)]
    [InlineData("start", -2, "Cage-1start", true)]
    [InlineData("start", int.MaxValue, "Cage-2147483648start", true)]
    [InlineData("prank", 4, "BabyPrankLevel5Start", true)]
    [InlineData("prankEnd", 0, "BabyPrankLevel1End", false)]
    [InlineData("character", 2, "Character 3 Selected", false)]
    [InlineData("level", 0, "Level 1 Selected", false)]
    [InlineData("daily", 6, "DailyReward7Claimed", false)]
    [InlineData("mini", 0, "Mini_Game 1 started", false)]
    [InlineData("miniEnd", 0, "Mini_Game 1 Ended!", false)]
    public void Numbered_events_carry_n_plus_one_and_only_the_start_events_are_logged(string operation, int n, string name, bool logged)
    {
        h.OpenAnalytics();
        // The mark is taken after the gate opens, so lines written by startup are not counted as
        // lines of the event.
        var start = h.Host.Log.Count;
        Action<int> send = operation switch
        {
            "start" => A.Modes_Start_Level_Event,
            "end" => A.Modes_End_Level_Event,
            "prank" => A.Modes_Start_Prank_Event,
            "prankEnd" => A.Modes_End_Prank_Event,
            "character" => A.CharacterSelect_Event,
            "level" => A.LevelSelect_Event,
            "daily" => A.ClaimDailyReward_Event,
            "mini" => A.Mini_Game_Number_Event,
            _ => A.Mini_Game_End_Number_Event,
        };
        send(n);

        var sent = Assert.Single(h.Analytics.Events);
        Assert.Equal((name, "name"), (sent.Name, sent.Form));
        // A start event logs its own name as the single new line; the other operations must add no
        // line.
        Assert.Equal(logged ? [name] : [], h.LogSince(start));
    }

    [Fact]
    public void Level_and_score_events_send_typed_parameters_without_adding_one()
    {
        h.OpenAnalytics();
        A.LevelNumber_Event(7);
        A.Score_Event(-5);

        var level = h.Analytics.Events[0];
        Assert.Equal(("level_up", "list"), (level.Name, level.Form));
        // The level goes out as the long 7, not 8, and through the list overload, whereas the
        // score below uses the name and value overload.
        Assert.Equal(new Parameter("level", 7L), Assert.Single(level.Parameters));
        var score = h.Analytics.Events[1];
        Assert.Equal(("post_score", "pair"), (score.Name, score.Form));
        Assert.Equal(new Parameter("score", -5L), Assert.Single(score.Parameters));
    }

    /// <summary>
    /// OpenAnalytics is left out on purpose of the check: these calls must reach the service while
    /// the gate is still closed.
    /// </summary>
    [Fact]
    public void Sample_events_send_before_startup_and_write_their_debug_lines()
    {
        A.AnalyticsScore();
        A.AnalyticsProgress();
        A.AnalyticsLevelUp();
        A.AnalyticsGroupJoin();
        A.AnalyticsLogin();
        A.ResetAnalyticsData();

        Assert.Equal(["post_score", "progress", "level_up", "join_group", "login"], h.Analytics.Events.Select(e => e.Name));
        Assert.Equal(new Parameter("score", 42L), h.Analytics.Events[0].Parameters[0]);
        // The long decimals are float values widened to double: 0.4f becomes 0.4000000059604645,
        // and 3.14f below becomes 3.140000104904175.
        Assert.Equal(new Parameter("percent", 0.4000000059604645), h.Analytics.Events[1].Parameters[0]);
        Assert.Equal(
            [new Parameter("level", 5L), new Parameter("character", "mrspoon"), new Parameter("hit_accuracy", 3.140000104904175)],
            h.Analytics.Events[2].Parameters);
        Assert.Equal("list", h.Analytics.Events[2].Form);
        Assert.Contains("analytics.ResetAnalyticsData", h.Journal);
        Assert.Equal(
            "Logging a post-score event.\nLogging a progress event.\nLogging a level up event.\nLogging a group join event.\nLogging a login event.\nReset analytics data.\n",
            A.logText);
    }

    [Fact]
    public void The_debug_log_drops_whole_old_lines_past_16382_characters()
    {
        // Each message is 2 digits, 999 letters and a newline, 1002 characters. Sixteen of them
        // make 16032, still under the limit, so nothing is dropped yet.
        string line = new('a', 999);
        for (var i = 0; i < 16; i++)
            A.DebugLog(i.ToString("D2") + line);
        Assert.Equal(16 * 1002, A.logText.Length);

        // This adds 500 characters and a newline, giving 16533, which is over 16382. Dropping the
        // whole line "00" brings the text to 15030 + 501 = 15531.
        var newest = "newest" + new string('b', 494);
        A.DebugLog(newest);
        Assert.Equal(15 * 1002 + 501, A.logText.Length);
        Assert.StartsWith("01", A.logText);
        Assert.EndsWith("15" + line + "\n" + newest + "\n", A.logText);
        Assert.Equal(2147483648f, A.scrollViewVector.Y);
    }

    [Fact]
    public void A_single_message_longer_than_the_limit_leaves_the_debug_log_empty()
    {
        A.DebugLog("short");
        // Trimming removes whole lines, and this one cannot fit by itself, so both it and the
        // earlier "short" go.
        A.DebugLog(new string('x', Tindle_Analytics.kMaxLogSize + 1));

        Assert.Equal("", A.logText);
    }
}

/*
 * Maps moments in the game to analytics event names and hands them to the service. Plain events go
 * through Send; numbered ones first build their name with Numbered, and the two start events use
 * SendAndLog so that the name also reaches the log. The level and score events carry their number
 * as a value rather than in the name. Until InitializeFirebase sets isFirebaseInitialized a call
 * is dropped, not queued, so moments before that are not reported later.
 */
using Zoo.Services.Analytics;

namespace Zoo.Game.AdEssentials.Ads;

public partial class Tindle_Analytics
{
    /// <summary>
    /// One slot, reused so that a level event needs no new array; only LevelNumber_Event writes it.
    /// </summary>
    readonly Parameter[] levelParameter = new Parameter[1];

    /// <summary>
    /// The service receives the string, not the method name, and the two differ in places. Renaming
    /// a method leaves the reports alone, while editing a string starts a separate event beside the
    /// old one.
    /// </summary>
    public void Splash_Screen_Event() => Send("Splash_Screen");
    public void Main_Menu_Screen_Event() => Send("Main_Menu_Screen");
    public void Character_Selection_Screen_Event() => Send("Caharcter_Selection_Screen");
    public void Loading_Screen_Event() => Send("Loading_Screen");
    public void Gameplay_Screen_Event() => Send("Gameplay_Screen");
    public void GameComplete_Screen_Event() => Send("GameComplete_Screen");
    public void GameFailed_Screen_Event() => Send("GameFailed_Screen");
    public void PrankGameFailed_Screen_Event() => Send("PrankGameFailed_Screen");
    public void GamePaused_Screen_Event() => Send("GamePasued_Screen");
    public void PrankGamePaused_Screen_Event() => Send("PrankGamePaused_Screen_Event");
    public void Shop_Screen_Event() => Send("Shop_Screen");
    public void Setting_Screen_Event() => Send("Setting_Screen");
    public void Exit_Screen_Event() => Send("Exit_Screen");
    public void Garage_Screen_Event() => Send("Garage_Screen");
    public void LevelSelection_Screen_Event() => Send("LevelSelection_Screen");
    public void Mode_Screen_Event() => Send("Mode_Screen");
    public void Weather_Screen_Event() => Send("Weather_Screen");
    public void Enviorment_Screen_Event() => Send("Enviorment_Screen");
    public void Difficulity_Screen_Event() => Send("Difficulity_Screen");
    public void Carrer_Modes_Event() => Send("Carrer_Mode");
    public void Cargo_Modes_Event() => Send("Cargo_Mode");
    public void Mini_Game_Event() => Send("Mini_Game");
    public void CenimaticSkip_Game_Event() => Send("CenimaticSkip_Game_Event");
    public void Mini_Game_Ended_Event() => Send("Mini_Game_Ended");
    public void Revive_Screen_Event() => Send("Revive_Screen");
    public void Revive_Claim_Event() => Send("Revive_Claim_Screen");
    public void GameComplete_Double_Reward_Claim_Event() => Send("GameComplete_Double_Reward_Claimed");
    public void GameComplete_no_thankx_Event() => Send("GameComplete_no_thankx_ButtonPressed");
    public void CharacterUnlock_Reward_Claim_Event() => Send("CharacterUnlock_Reward_Claim_Event");
    public void CharacterUnlock_no_thankx_Event() => Send("CharacterUnlock_no_thankx_Event");

    /// <summary>
    /// Numbered runs before the gate is tested, so the name is built even when nothing is then
    /// sent.
    /// </summary>
    public void Modes_Start_Level_Event(int LevelNumber) => SendAndLog(Numbered("Cage", LevelNumber, "start"));
    public void Modes_End_Level_Event(int LevelNumber) => Send(Numbered("Cage", LevelNumber, "End"));
    public void Modes_Start_Prank_Event(int LevelNumber) => SendAndLog(Numbered("BabyPrankLevel", LevelNumber, "Start"));
    public void Modes_End_Prank_Event(int LevelNumber) => Send(Numbered("BabyPrankLevel", LevelNumber, "End"));
    public void ClaimDailyReward_Event(int dayNum) => Send(Numbered("DailyReward", dayNum, "Claimed"));
    /// <summary>
    /// From here on the spaces are part of the prefix and suffix literals, unlike in the names
    /// above; they belong to the text handed to Numbered.
    /// </summary>
    public void CharacterSelect_Event(int CharacterId) => Send(Numbered("Character ", CharacterId, " Selected"));
    public void LevelSelect_Event(int LevelId) => Send(Numbered("Level ", LevelId, " Selected"));
    public void Mini_Game_Number_Event(int miniGameId) => Send(Numbered("Mini_Game ", miniGameId, " started"));
    public void Mini_Game_End_Number_Event(int miniGameId) => Send(Numbered("Mini_Game ", miniGameId, " Ended!"));

    public void LevelNumber_Event(int levelnumber)
    {
        if (!isFirebaseInitialized)
            return;
        // Filled again for each level: the service reads it before LogEvent returns.
        levelParameter[0] = new Parameter("level", (long)levelnumber);
        Service.LogEvent("level_up", levelParameter);
    }

    /// <summary>
    /// Name and value go straight to the service as a single pair, so this event does not touch
    /// levelParameter.
    /// </summary>
    public void Score_Event(int score)
    {
        if (isFirebaseInitialized)
            Service.LogEvent("post_score", "score", (long)score);
    }

    /// <summary>
    /// Logs after LogEvent has returned, so a name in the log means the event was handed over; a
    /// closed gate or a throwing service leaves no line.
    /// </summary>
    void SendAndLog(string name)
    {
        if (!isFirebaseInitialized)
            return;
        Service.LogEvent(name);
        Log.Info(name);
    }
}

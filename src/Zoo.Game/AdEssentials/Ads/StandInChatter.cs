namespace Zoo.Game.AdEssentials.Ads;

// The start-up talk of the services and their local stand-ins: kept in the log file for a bug report, but not
// printed on the console, where lines such as "errorCode : 1001" or "Attribution Fail" read as failures of the
// game when they are only the stand-ins answering as the real SDKs would.
public static class StandInChatter
{
    static readonly HashSet<string> Lines = new(StringComparer.Ordinal)
    {
        "Initialized",
        "Initialized called",
        "Start called",
        "Start finished",
        "Enabling data collection.",
        "Set user properties.",
        "Firebase Messaging Initialized",
        "SubscribeAsync completed",
        "RequestPermissionAsync completed",
        "I have a MainMenuBanner Ad",
        "I have a GameplayBanner Ad",
        "Intertial is working fine here and Firebase event",
        "Attribution: initialised",
        "Attribution: the app key is not 16 lowercase hexadecimal characters",
    };

    static readonly string[] Openings =
    [
        "[SolarBridge] ",
        "Received Registration Token: ",
        "App instance ID: ",
        "Set TokenRegistrationOnInitEnabled to ",
        ".....",
    ];

    public static bool IsQuiet(string line)
    {
        if (Lines.Contains(line))
            return true;
        foreach (var opening in Openings)
        {
            if (line.StartsWith(opening, StringComparison.Ordinal))
                return true;
        }
        return false;
    }
}

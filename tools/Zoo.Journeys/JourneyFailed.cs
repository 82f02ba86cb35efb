using Zoo.Engine;

namespace Zoo.Journeys;

// A step of a journey that did not come: the game changed so that the script no longer gets through.
sealed class JourneyFailed(string step, GameHost host)
    : Exception($"the journey did not get through '{step}' (scene {host.CurrentScene}, frame {host.FrameCount}, " +
        $"{(host.Ui.TopLayer is { } top ? $"card '{top.GameObject.Name}' on top" : "no card up")})");

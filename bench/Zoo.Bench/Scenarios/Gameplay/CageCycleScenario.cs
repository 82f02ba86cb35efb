using Zoo.Engine.Core;
using Zoo.Engine.UI;
using Zoo.Game;

namespace Zoo.Bench.Scenarios.Gameplay;

// Frames of the GamePlay scene played through its cages as a player does: the keeper walks its path line to the
// cage, watches the look, walks to the stall, takes the food, walks back, throws it in, confirms the opened
// cage and goes on to the next. Rides are kept from offering themselves, so no ride takes the controls.
public sealed class CageCycleScenario : IFrameScenario
{
    GameplayFixture? fixture;
    Button? accept;
    Button? confirm;
    int firstCage;

    public string Name => "gameplay-cage-cycle";

    // A minute and a half of play: a few whole cages.
    public int Frames => 5400;

    public string Note => $", {fixture!.Manager.essentials.totalCagesUnlocked - firstCage} cages opened";

    public void Setup()
    {
        fixture = new GameplayFixture(storedCage: 1);
        Tindle_AnimalLevelManger.Instance!.inGame = true;
        var panels = fixture.Manager.gameplayPanels;
        accept = GameplayFixture.ButtonOf(panels.StallPopUP!, "AcceptBtn");
        confirm = GameplayFixture.ButtonOf(panels.cageUnlock!, "OkBtn");
        firstCage = fixture.Manager.essentials.totalCagesUnlocked;
    }

    public void Run()
    {
        var f = fixture!;
        var panels = f.Manager.gameplayPanels;
        if (panels.StallPopUP!.ActiveSelf) accept!.Click();
        // The confirm button refuses until the panel's countdown has run.
        if (panels.cageUnlock!.ActiveSelf) confirm!.Click();
        f.Walker.Steer();
        f.Host.Step();
    }

    public void Teardown()
    {
        fixture?.Walker.Stop();
        fixture?.Dispose();
    }
}

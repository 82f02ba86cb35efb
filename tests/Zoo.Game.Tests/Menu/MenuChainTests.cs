/*
 * Walks the menu's steps forward from Play to the gun selection and back to the main menu, then
 * checks which steps ask for an interstitial. Panels, order and ad flags are read from menuChain
 * itself, so both tests follow the list as it stands. xUnit builds a new instance, and so a new
 * rig, for each test and disposes it afterwards.
 */
using static Zoo.Game.Tests.AdEssentials.AdsHarness;

namespace Zoo.Game.Tests.Menu;

// The chain's order lives in one list: every step leads on to the next and back to the one before, whatever the
// list holds.
public sealed class MenuChainTests : IDisposable
{
    readonly MenuRig rig = new();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void Each_step_leads_on_to_the_next_and_back_to_the_one_before_and_the_first_back_to_the_menu()
    {
        var menu = rig.Menu;
        var chain = menu.menuChain;
        // Advance and Back are told only the panel they leave, so a panel listed twice could not
        // say which step it stands for.
        Assert.Equal(chain.Length, chain.Select(s => s.Panel).Distinct().Count());
        menu.Play();
        for (var i = 0; i < chain.Length; i++)
        {
            Assert.Equal([chain[i].Panel.Name], rig.Shown());
            menu.Advance(chain[i].Panel);
            // The last step leads to GunSelectionPanel, which has no entry in the chain; the way
            // back from it is ReturntoDifficultySelection, tried after this loop.
            var next = i + 1 < chain.Length ? chain[i + 1].Panel : rig.Panels.GunSelectionPanel;
            Assert.Equal([next.Name], rig.Shown());
            if (i + 1 < chain.Length)
            {
                menu.Back(next);
                Assert.Equal([chain[i].Panel.Name], rig.Shown());
                menu.Advance(chain[i].Panel);
            }
        }
        menu.ReturntoDifficultySelection();
        for (var i = chain.Length - 1; i >= 0; i--)
        {
            Assert.Equal([chain[i].Panel.Name], rig.Shown());
            menu.Back(chain[i].Panel);
        }
        Assert.Equal(["MainMenuPanel"], rig.Shown());
    }

    [Fact]
    public void Only_the_steps_marked_for_an_interstitial_ask_for_one_as_the_player_leads_on()
    {
        rig.Ads.Ads.Ready.Add(Inter);
        var menu = rig.Menu;
        menu.Play();
        foreach (var step in menu.menuChain)
        {
            // The rig's count runs on through the whole walk, so each step is judged by the
            // difference it makes.
            var before = rig.Count("ads.ShowInterstitial " + Inter);
            menu.Advance(step.Panel);
            rig.Host.RunSeconds(0.6f);
            Assert.Equal(before + (step.Interstitial ? 1 : 0), rig.Count("ads.ShowInterstitial " + Inter));
        }
        // Without a marked step the loop would pass having seen no interstitial at all.
        Assert.Contains(menu.menuChain, s => s.Interstitial);
    }
}

using Zoo.Engine.Core;
using Zoo.Game.Scripts;

namespace Zoo.Game.Tests.Actors;

public class CharacterEnablerTests
{
    [Fact]
    public void Shows_only_the_chosen_character()
    {
        var manager = new Tindle_GameplayManager();
        manager.essentials.SelectedChacrter = 2;
        var models = new GameObject[4];
        // The manager is a per-host singleton, so it is set once the host exists and goes with it.
        using var host = ActorHost.Create(() =>
        {
            Tindle_GameplayManager.Instance = manager;
            var holder = new GameObject("Characters");
            for (var i = 0; i < models.Length; i++) models[i] = new GameObject($"Keeper{i}", holder.Transform);
            holder.AddComponent<Tindle_CharacterEnabler>().characters = models;
        });
        host.Step();

        Assert.Equal(new[] { false, false, true, false }, models.Select(m => m.ActiveSelf));
    }
}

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
        Tindle_GameplayManager.Instance = manager;
        try
        {
            var models = new GameObject[4];
            using var host = ActorHost.Create(() =>
            {
                var holder = new GameObject("Characters");
                for (var i = 0; i < models.Length; i++) models[i] = new GameObject($"Keeper{i}", holder.Transform);
                holder.AddComponent<Tindle_CharacterEnabler>().characters = models;
            });
            host.Step();

            Assert.Equal(new[] { false, false, true, false }, models.Select(m => m.ActiveSelf));
        }
        finally
        {
            Tindle_GameplayManager.Instance = null;
        }
    }
}

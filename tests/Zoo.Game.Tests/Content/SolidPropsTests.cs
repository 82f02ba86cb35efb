using System.Numerics;
using Zoo.Engine.Core;
using Zoo.Engine.Kit;
using Zoo.Engine.Physics;
using Zoo.Game.Content.Props;

namespace Zoo.Game.Tests.Content;

// Whatever a keeper can walk into stops it: walked straight at, from 4 m off, it never gets past the middle.
public sealed class SolidPropsTests
{
    public static TheoryData<string> Props()
    {
        var data = new TheoryData<string> { "Bench", "Pond", "LampPost", "Fence", "EntranceGate", "Tree", "Bush", "Rock" };
        foreach (var kind in Enum.GetValues<FestivalProp>())
            if (kind != FestivalProp.RedCarpet) data.Add(kind.ToString());
        return data;
    }

    static GameObject Build(string name) => name switch
    {
        "Bench" => Furniture.Bench(),
        "Pond" => Nature.Pond(),
        "LampPost" => Furniture.LampPost(),
        // Turned so the keeper meets its span, not its end.
        "Fence" => Turned(Furniture.FenceSpan()),
        "EntranceGate" => Turned(Landmarks.EntranceGate()),
        "Tree" => Nature.Tree(TreeKind.Round),
        "Bush" => Nature.Bush(),
        "Rock" => Nature.Rock(),
        _ => FestivalProps.Build(Enum.Parse<FestivalProp>(name)),
    };

    static GameObject Turned(GameObject go)
    {
        go.Transform.EulerAngles = new Vector3(0, 90, 0);
        return go;
    }

    [Theory]
    [MemberData(nameof(Props))]
    public void A_keeper_walking_at_it_is_stopped(string prop)
    {
        var at = WalkAt(prop);
        Assert.True(at.X > -3.9f, $"the keeper did not walk: {at}");
        Assert.True(at.X < -0.1f, $"the keeper walked into the {prop}: {at}");
    }

    // The post is solid, the spread above it is not: a box round a parasol's canopy stopped the keeper 1.3 m short.
    [Theory]
    [InlineData(FestivalProp.BlossomTree)]
    [InlineData(FestivalProp.Balloons)]
    [InlineData(FestivalProp.Parasol)]
    [InlineData(FestivalProp.Lantern)]
    [InlineData(FestivalProp.FlagPole)]
    public void A_tall_thin_prop_stops_the_keeper_at_its_post(FestivalProp kind)
    {
        var at = WalkAt(kind.ToString());
        Assert.True(at.X > -1f, $"the keeper stopped short of the {kind}'s post: {at}");
    }

    static Vector3 WalkAt(string prop)
    {
        GameObject? keeper = null;
        var (host, _) = ContentHost.Build(() =>
        {
            var ground = new GameObject("ground").AddComponent<BoxCollider>();
            ground.Size = new Vector3(40, 1, 40);
            ground.Transform.Position = new Vector3(0, -0.5f, 0);
            Build(prop);
            keeper = new GameObject("keeper");
            keeper.Transform.Position = new Vector3(-4f, 0, 0);
            var capsule = keeper.AddComponent<CapsuleCollider>();
            capsule.Radius = 0.35f;
            capsule.Height = 1.8f;
            capsule.Center = new Vector3(0, 0.9f, 0);
            keeper.AddComponent<CharacterMotor>();
            keeper.AddComponent<ThirdPersonInput>();
            return 0;
        });
        using var _ = host;
        host.Input.InjectAxis("Horizontal", 1f);
        host.RunSeconds(4f);
        return keeper!.Transform.Position;
    }

    [Fact]
    public void The_carpet_is_walked_on()
    {
        var (host, carpet) = ContentHost.Build(() => FestivalProps.Build(FestivalProp.RedCarpet));
        using var _ = host;
        Assert.Null(carpet.GetComponent<Collider>());
    }
}

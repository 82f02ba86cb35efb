using Zoo.Engine.Animation;
using Zoo.Engine.UI;
using Zoo.Game.Scripts;

namespace Zoo.Game.Scenes.GamePlay;

// The bonus pointer's swing, played by its animator: the pointer eases from end to end of the bar, slowest at
// the ends and quickest over the middle, and reports each zone it enters as the zone's multiplier.
public sealed class MultiplierSwing
{
    public const float Period = 2.4f;

    readonly RewardMeterPointer pointer;
    readonly RectTransform rect;
    readonly float halfWidth;
    readonly float[] zoneEnds;
    readonly int[] multipliers;
    int zone = -1;

    public MultiplierSwing(RewardMeterPointer pointer, float barWidth, float[] zoneEnds, int[] multipliers)
    {
        this.pointer = pointer;
        rect = pointer.GameObject.GetComponent<RectTransform>()!;
        halfWidth = barWidth / 2f;
        this.zoneEnds = zoneEnds;
        this.multipliers = multipliers;
    }

    public AnimatorController Controller() => new AnimatorController("MultiplierSwing").AddState("Swing", Pose);

    // Where along the bar (0 at its left end, 1 at its right) the pointer is after this many seconds of swing.
    public static float Along(float time) => 0.5f - 0.5f * MathF.Cos(MathF.Tau * time / Period);

    public int ZoneAt(float along)
    {
        for (var i = 0; i < zoneEnds.Length - 1; i++)
            if (along < zoneEnds[i]) return i;
        return zoneEnds.Length - 1;
    }

    void Pose(Pose pose, float time)
    {
        var along = Along(time);
        rect.AnchoredPosition = new Vector2((along * 2f - 1f) * halfWidth, rect.AnchoredPosition.Y);
        var now = ZoneAt(along);
        if (now == zone) return;
        zone = now;
        pointer.rewardMultipler(multipliers[now]);
    }
}

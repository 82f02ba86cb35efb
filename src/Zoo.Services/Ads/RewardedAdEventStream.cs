/*
 * Adds the reward event to the fullscreen events; raising it hands the current subscribers, or
 * null if there are none, to the inherited Dispatch.
 */
namespace Zoo.Services.Ads;

public sealed class RewardedAdEventStream : FullscreenAdEventStream
{
    public RewardedAdEventStream(Action<string> log) : base(log) { }

    public event Action<string, AdReward, AdInfo>? OnAdReceivedRewardEvent;

    public void RaiseReceivedReward(string adUnitId, AdReward reward, AdInfo info) => Dispatch(OnAdReceivedRewardEvent, adUnitId, reward, info);
}

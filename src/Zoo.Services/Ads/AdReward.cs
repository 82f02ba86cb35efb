/*
 * Carries the label and amount passed with a received-reward event.
 */
namespace Zoo.Services.Ads;

public sealed record AdReward(string Label, int Amount);

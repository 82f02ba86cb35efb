/*
 * Tracks a unit's load; new units start as Idle, the default value.
 */
namespace Zoo.Services.Ads.House;

public enum HouseAdUnitState
{
    Idle,
    Loading,
    Ready,
}

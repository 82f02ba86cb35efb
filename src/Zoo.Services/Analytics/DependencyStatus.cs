/*
 * Answers the dependency check; LocalAnalytics gives Available or UnavailablePermission, depending
 * on whether its folder is writable.
 */
namespace Zoo.Services.Analytics;

public enum DependencyStatus
{
    Available,
    UnavailableDisabled,
    UnavailableInvalid,
    UnavailableMissing,
    UnavailablePermission,
    UnavailableUpdaterequired,
    UnavailableUpdating,
    UnavailableOther,
}

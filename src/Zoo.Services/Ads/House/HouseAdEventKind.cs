namespace Zoo.Services.Ads.House;

// Which of a stream's events a pending event raises.
enum HouseAdEventKind
{
    Loaded,
    LoadFailed,
    Clicked,
    RevenuePaid,
    Displayed,
    Hidden,
    DisplayFailed,
    Expanded,
    Collapsed,
    ReceivedReward,
}

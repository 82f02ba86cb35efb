using Zoo.Engine.Core;

namespace Zoo.Engine.UI;

// A copied control would otherwise share its action list with the template, so an action added to one copy
// would run for all of them. The copy gets its own list that starts with the template's actions.
internal static class UiActions
{
    public static ActionList Own(ActionList fromTemplate)
    {
        var own = new ActionList();
        if (fromTemplate.Count > 0) own.Add(fromTemplate.Invoke);
        return own;
    }

    public static ActionList<T> Own<T>(ActionList<T> fromTemplate)
    {
        var own = new ActionList<T>();
        if (fromTemplate.Count > 0) own.Add(fromTemplate.Invoke);
        return own;
    }
}

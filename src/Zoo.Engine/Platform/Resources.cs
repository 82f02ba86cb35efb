/*
 * Looks templates up in the running host's ResourceRegistry; an unregistered name gives null.
 */
using Zoo.Engine.Core;

namespace Zoo.Engine.Platform;

public static class Resources
{
    public static GameObject? Load(string name) => GameHost.Running.Resources.Load(name);
}

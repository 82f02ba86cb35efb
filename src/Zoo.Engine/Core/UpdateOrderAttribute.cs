namespace Zoo.Engine.Core;

// Where a type's behaviours run within each per-frame callback: lower orders first, then in start order.
// Read once per type; a subclass inherits its base's order unless it names its own.
[AttributeUsage(AttributeTargets.Class, Inherited = true, AllowMultiple = false)]
public sealed class UpdateOrderAttribute(int order) : Attribute
{
    public int Order { get; } = order;
}

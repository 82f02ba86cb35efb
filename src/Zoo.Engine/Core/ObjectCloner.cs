/*
 * Clones an object tree in three passes: build the hierarchy, remap the fields of the copied
 * components, then call RunOnCloned. The map filled by the first pass links each original to its
 * copy. Remapping has to wait for the whole tree, because a field may point at an object that is
 * copied later. Remap decides for each value whether it is replaced, copied or shared.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Numerics;
using System.Reflection;

namespace Zoo.Engine.Core;

// Copies a template's hierarchy and components. Fields that point into the copied hierarchy are remapped to the
// copies; lists and arrays are copied so that copies never share them; [Serializable] records are copied deeply.
static class ObjectCloner
{
    static readonly ConcurrentDictionary<Type, FieldInfo[]> FieldCache = new();

    public static GameObject Clone(GameObject source, Transform? parent, Vector3? position = null, Quaternion? rotation = null)
    {
        var world = source.World;
        // Compares by reference, so two records that are equal in value still get a copy each.
        var map = new Dictionary<object, object>(ReferenceEqualityComparer.Instance);
        var copies = new List<(Behaviour Source, Behaviour Copy)>();
        world.BeginDeferred();
        try
        {
            var root = CopyHierarchy(source, parent, map, copies, isRoot: true);
            root.Name = source.Name + "(Clone)";
            // Set after parenting, so an explicit place overrides the template's, and before
            // RunOnCloned, so the hooks see the final place.
            if (position is { } p) root.Transform.Position = p;
            if (rotation is { } r) root.Transform.Rotation = r;
            foreach (var (_, copy) in copies) RemapFields(copy, map);
            // A separate loop, so a hook that reaches another copied component finds its fields
            // already remapped.
            foreach (var (_, copy) in copies) copy.RunOnCloned();
            return root;
        }
        finally
        {
            // In finally, so a hook that throws cannot leave the world deferring.
            world.EndDeferred();
        }
    }

    static GameObject CopyHierarchy(GameObject source, Transform? parent, Dictionary<object, object> map,
        List<(Behaviour, Behaviour)> copies, bool isRoot)
    {
        // Made by the ordinary constructor, so the copy of a template is not a template itself.
        var copy = new GameObject(source.Name, source.World) { Tag = source.Tag, Layer = source.Layer };
        if (!source.ActiveSelf) copy.SetActive(false);
        var t = copy.Transform;
        t.LocalPosition = source.Transform.LocalPosition;
        t.LocalRotation = source.Transform.LocalRotation;
        t.LocalScale = source.Transform.LocalScale;
        if (parent != null) t.SetParent(parent, worldPositionStays: !isRoot);
        map[source] = copy;
        map[source.Transform] = t;
        foreach (var c in source.Components)
        {
            if (!c.Alive) continue;
            var cloned = c.CloneFor(copy);
            map[c] = cloned;
            copies.Add((c, cloned));
        }
        // Walks a snapshot, so a change to the child list during the recursion does not break the
        // loop.
        foreach (var child in source.Transform.Children.ToArray())
            CopyHierarchy(child.GameObject, t, map, copies, isRoot: false);
        return copy;
    }

    static void RemapFields(object target, Dictionary<object, object> map)
    {
        foreach (var field in FieldsOf(target.GetType()))
        {
            var value = field.GetValue(target);
            var mapped = Remap(value, map);
            if (!ReferenceEquals(mapped, value)) field.SetValue(target, mapped);
        }
    }

    static object? Remap(object? value, Dictionary<object, object> map)
    {
        switch (value)
        {
            case null:
                return null;
            case GameObject or Transform or Behaviour:
                // An object outside the copied tree is not in the map, so the copy keeps pointing
                // at the same one as the template.
                return map.TryGetValue(value, out var copy) ? copy : value;
            case string or Delegate:
                return value;
            case ICopyOnClone copyable:
                // The value makes its own copy, and nothing inside that copy is remapped here.
                return copyable.CopyForClone();
            case Array array:
                var newArray = (Array)array.Clone();
                var elementType = array.GetType().GetElementType()!;
                // For elements such as int or float, Clone has already done the work; references
                // and records are remapped one by one.
                if (!elementType.IsValueType || IsRecord(elementType))
                {
                    for (var i = 0; i < newArray.Length; i++)
                        newArray.SetValue(Remap(array.GetValue(i), map), i);
                }

                return newArray;
            // Only List<T> itself matches. A dictionary falls through to IsRecord, which turns
            // down System types, so it stays shared with the template.
            case IList list when value.GetType().IsGenericType && value.GetType().GetGenericTypeDefinition() == typeof(List<>):
                var newList = (IList)Activator.CreateInstance(value.GetType(), list.Count)!;
                foreach (var item in list) newList.Add(Remap(item, map));
                return newList;
        }
        var type = value.GetType();
        if (!IsRecord(type)) return value;
        if (map.TryGetValue(value, out var done)) return done;
        var record = type.IsValueType ? value : CopyRecord(value);
        // Entered before its fields are visited, so a record that leads back to itself ends the
        // recursion, and two fields holding one record share one copy.
        map[value] = record;
        RemapFields(record, map);
        return record;
    }

    /// <summary>
    /// The attribute must stand on the type itself; a class derived from a marked one does not
    /// count, and its instances stay shared.
    /// </summary>
    static bool IsRecord(Type type) => type.IsDefined(typeof(SerializableAttribute), false) && !type.IsPrimitive && !type.IsEnum &&
        type.Namespace?.StartsWith("System", StringComparison.Ordinal) != true;

    static readonly MethodInfo MemberwiseCloneMethod = typeof(object).GetMethod("MemberwiseClone", BindingFlags.Instance | BindingFlags.NonPublic)!;

    static object CopyRecord(object value) => MemberwiseCloneMethod.Invoke(value, null)!;

    static FieldInfo[] FieldsOf(Type type) => FieldCache.GetOrAdd(type, static t =>
    {
        var fields = new List<FieldInfo>();
        // Walks the base types because GetFields leaves out a base's private fields; DeclaredOnly
        // keeps inherited ones from being listed twice. Stopping at Behaviour leaves that class's
        // own fields untouched.
        for (var x = t; x != null && x != typeof(Behaviour) && x != typeof(object); x = x.BaseType)
            fields.AddRange(x.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly));
        return fields.ToArray();
    });
}

/*
 * Collects the types a type depends on, from reflection for its signatures and from the raw IL for
 * its method bodies. Of yields them lazily and calls InBody for each method and constructor;
 * InBody steps through the bytes, with Resolve turning tokens into types and Size skipping other
 * operands. Nothing is filtered: a type can come up repeatedly, and array or by-ref types come as
 * they are, so callers unwrap them.
 */
using System.Reflection;
using System.Reflection.Emit;

namespace Zoo.Game.Tests.Layering;

// The types a type uses, read from the compiled assembly: its base and interfaces, the types in its member
// signatures, and every type, method and field its method bodies name. Constants are folded in by the compiler,
// so a use of a const alone is not seen.
static class TypeReferences
{
    /// <summary>
    /// DeclaredOnly keeps inherited members out, so a base type's uses are not counted against the
    /// types derived from it.
    /// </summary>
    const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;

    /// <summary>
    /// Keyed by the signed 16-bit value, so two-byte codes have negative keys: 0xFE01 is -511.
    /// </summary>
    static readonly Dictionary<short, OpCode> codes = typeof(OpCodes).GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(f => (OpCode)f.GetValue(null)!).ToDictionary(c => c.Value);

    public static IEnumerable<Type> Of(Type type)
    {
        if (type.BaseType != null) yield return type.BaseType;
        foreach (var i in type.GetInterfaces()) yield return i;
        foreach (var f in type.GetFields(Declared)) yield return f.FieldType;
        foreach (var p in type.GetProperties(Declared)) yield return p.PropertyType;
        foreach (var m in type.GetMethods(Declared).Cast<MethodBase>().Concat(type.GetConstructors(Declared)))
        {
            if (m is MethodInfo info) yield return info.ReturnType;
            foreach (var p in m.GetParameters()) yield return p.ParameterType;
            foreach (var used in InBody(m)) yield return used;
        }
    }

    static IEnumerable<Type> InBody(MethodBase method)
    {
        // Abstract and extern methods have no IL and yield nothing.
        var il = method.GetMethodBody()?.GetILAsByteArray();
        if (il == null) yield break;
        // Tokens inside generic code can name type parameters, which resolve only with the
        // arguments of the type and method around them.
        var typeArgs = method.DeclaringType is { IsGenericType: true } d ? d.GetGenericArguments() : null;
        var methodArgs = method.IsGenericMethod ? method.GetGenericArguments() : null;
        for (var at = 0; at < il.Length;)
        {
            var value = (short)il[at++];
            // 0xFE announces a two-byte code, so the next byte completes it: FE 01 becomes 0xFE01.
            if (value == 0xFE) value = (short)(0xFE00 | il[at++]);
            var code = codes[value];
            switch (code.OperandType)
            {
                case OperandType.InlineType or OperandType.InlineMethod or OperandType.InlineField or OperandType.InlineTok:
                    var token = BitConverter.ToInt32(il, at);
                    if (Resolve(method.Module, token, typeArgs, methodArgs) is { } used) yield return used;
                    at += 4;
                    break;
                case OperandType.InlineSwitch:
                    // A switch holds a 4-byte count and then one 4-byte target each: 3 targets
                    // take 4 + 12 = 16 bytes.
                    at += 4 + 4 * BitConverter.ToInt32(il, at);
                    break;
                default:
                    at += Size(code.OperandType);
                    break;
            }
        }
    }

    static Type? Resolve(Module module, int token, Type[]? typeArgs, Type[]? methodArgs)
    {
        try
        {
            // Type is itself a MemberInfo, so its case must come first; methods and fields count
            // as a use of the type declaring them.
            return module.ResolveMember(token, typeArgs, methodArgs) switch
            {
                Type t => t,
                MemberInfo m => m.DeclaringType,
                _ => null,
            };
        }
        catch (ArgumentException)
        {
            return null;
        }
    }

    /// <summary>
    /// The sizes must be exact, since one wrong step makes the walk read operand bytes as codes.
    /// The 4-byte default covers long branches, 32-bit integers, strings, signatures and short
    /// floats.
    /// </summary>
    static int Size(OperandType operand) => operand switch
    {
        OperandType.InlineNone => 0,
        OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
        OperandType.InlineVar => 2,
        OperandType.InlineI8 or OperandType.InlineR => 8,
        _ => 4,
    };
}

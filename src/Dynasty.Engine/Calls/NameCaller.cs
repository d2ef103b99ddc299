using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.ExceptionServices;
using Dynasty.Engine.Platform;

namespace Dynasty.Engine.Calls;

/// <summary>
/// Calls a method of a target object from its name as text, with no argument or one (an int, an int[] or a
/// string). "" calls nothing. A name with no such method, or whose method cannot take what is given, writes
/// a debug line naming it and calls nothing. A method without a parameter ignores a given argument.
/// Errors thrown by the method reach the caller unchanged.
/// </summary>
public static class NameCaller
{
    private static readonly ConcurrentDictionary<(Type, string), MethodInfo[]> cache = new();

    /// <summary>Calls the named method without an argument; tells whether a method ran.</summary>
    public static bool Call(object target, string name) => Invoke(target, name, false, null);

    /// <summary>Calls the named method with one argument; tells whether a method ran.</summary>
    public static bool Call(object target, string name, object? argument) => Invoke(target, name, true, argument);

    /// <summary>True when the target has a method of that name taking no argument or one.</summary>
    public static bool Has(object target, string name) => Methods(target.GetType(), name).Length > 0;

    private static bool Invoke(object target, string name, bool hasArgument, object? argument)
    {
        if (name.Length == 0) return false;
        var methods = Methods(target.GetType(), name);
        if (methods.Length == 0)
        {
            DebugLog.Log($"no method {name}");
            return false;
        }
        var method = hasArgument
            ? methods.FirstOrDefault(m => m.GetParameters().Length == 1 && Fits(m.GetParameters()[0].ParameterType, argument))
              ?? methods.FirstOrDefault(m => m.GetParameters().Length == 0)
            : methods.FirstOrDefault(m => m.GetParameters().Length == 0);
        if (method == null)
        {
            DebugLog.Log($"method {name} cannot take {(hasArgument ? argument?.GetType().Name ?? "null" : "no argument")}");
            return false;
        }
        try
        {
            method.Invoke(target, method.GetParameters().Length == 0 ? null : [argument]);
        }
        catch (TargetInvocationException e) when (e.InnerException != null)
        {
            ExceptionDispatchInfo.Capture(e.InnerException).Throw();
        }
        return true;
    }

    private static bool Fits(Type parameter, object? argument) =>
        argument == null ? !parameter.IsValueType : parameter.IsInstanceOfType(argument);

    private static MethodInfo[] Methods(Type type, string name) => cache.GetOrAdd((type, name), key =>
        key.Item1.GetMethods(BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
            .Where(m => m.Name == key.Item2 && m.GetParameters().Length <= 1 && !m.IsGenericMethodDefinition)
            .ToArray());
}

using System.Reflection;
using System.Runtime.CompilerServices;

namespace Crumbhollow.Desktop;

/// <summary>Work for the idle processors while the window opens, so that neither the start nor a later frame must wait for it.</summary>
public static class HeadStart
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    /// <summary>
    /// How many threads share the compiling: on one it outlasts the loading of the first scene and the menu's first seconds,
    /// whose frames it slows. The drawing and the loading keep the rest of the processors.
    /// </summary>
    private static readonly int Compilers = Math.Clamp(Environment.ProcessorCount / 2 - 1, 1, 3);

    public static void Begin()
    {
        SpareMemory.Discourage();
        Launch.Prepare();
        new Thread(() =>
        {
            Type[] oneOfEachAssembly = [typeof(HeadStart), typeof(Run), typeof(Launch), typeof(Nolbex.Managers)];
            Type[] types = [.. oneOfEachAssembly.SelectMany(one => one.Assembly.GetTypes())];
            for (int share = 1; share < Compilers; share++)
            {
                int mine = share;
                new Thread(() => Compile(types, mine)) { IsBackground = true }.Start();
            }
            Physics.Rehearse();
            Compile(types, 0);
        })
        { IsBackground = true }.Start();
    }

    /// <summary>
    /// Left alone, a method is compiled at its first call: in the frame when a window opens or a fight begins. A generic one is
    /// compiled in the form that serves every class it may be given, which is the form that most are used in. Each thread takes
    /// every so many of the types, from the <paramref name="share"/>th on.
    /// </summary>
    private static void Compile(Type[] types, int share)
    {
        for (int i = share; i < types.Length; i += Compilers)
        {
            Type type = types[i];
            Type[]? ofType = type.IsGenericTypeDefinition ? Classes(type.GetGenericArguments(), type.MakeGenericType) : [];
            if (ofType is null)
                continue;
            foreach (MethodBase method in type.GetMembers(Declared).OfType<MethodBase>())
            {
                if (!IsWorthCompiling(method))
                    continue;
                Type[]? ofMethod = method is MethodInfo { IsGenericMethodDefinition: true } generic
                    ? Classes(generic.GetGenericArguments(), generic.MakeGenericMethod)
                    : [];
                if (ofMethod is null)
                    continue;
                Type[] all = [.. ofType, .. ofMethod];
                if (all.Length == 0)
                    RuntimeHelpers.PrepareMethod(method.MethodHandle);
                else
                    RuntimeHelpers.PrepareMethod(method.MethodHandle, [.. all.Select(argument => argument.TypeHandle)]);
            }
            // What is called through an interface, such as a routine's steps, is compiled once more at its first call unless
            // it was compiled as the interface finds it.
            if (!type.IsInterface && !type.ContainsGenericParameters)
                foreach (Type face in type.GetInterfaces())
                    foreach (MethodInfo method in type.GetInterfaceMap(face).TargetMethods)
                        if (method.DeclaringType == type && IsWorthCompiling(method))
                            RuntimeHelpers.PrepareMethod(method.MethodHandle);
        }
    }

    /// <summary>
    /// For generic parameters, the classes that their constraints name, or else plain objects; nothing if those are refused,
    /// as by a constraint to a struct, an interface or the type itself, and then the code waits for its first call.
    /// </summary>
    private static Type[]? Classes(Type[] parameters, Func<Type[], object> instantiate)
    {
        Type[] classes = [.. parameters.Select(parameter =>
            parameter.GetGenericParameterConstraints().FirstOrDefault(constraint => constraint.IsClass && !constraint.ContainsGenericParameters)
            ?? typeof(object))];
        try
        {
            instantiate(classes);
            return classes;
        }
        catch (Exception refused) when (refused is ArgumentException or TypeLoadException)
        {
            return null;
        }
    }

    // Most of what a record is given, such as its printing, is never called; what else the compiler writes, such as a lambda or
    // an event's handlers, is called as the rest is.
    private static bool IsWorthCompiling(MethodBase method) =>
        method.GetMethodBody() is not null
        && !(method.IsDefined(typeof(CompilerGeneratedAttribute)) && method.DeclaringType?.GetMethod("PrintMembers", Declared) is not null);
}

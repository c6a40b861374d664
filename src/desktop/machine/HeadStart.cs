using System.Reflection;
using System.Runtime.CompilerServices;

namespace Crumbhollow.Desktop;

/// <summary>Work for the idle processors while the window opens, so that neither the start nor a later frame must wait for it.</summary>
public static class HeadStart
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    public static void Begin()
    {
        SpareMemory.Discourage();
        Launch.Prepare();
        new Thread(() => Compile(typeof(HeadStart), typeof(Run), typeof(Launch), typeof(Nolbex.Managers))) { IsBackground = true }.Start();
    }

    /// <summary>Left alone, a method is compiled at its first call: in the frame when a window opens or a fight begins.</summary>
    private static void Compile(params Type[] oneOfEachAssembly)
    {
        foreach (Type type in oneOfEachAssembly.SelectMany(one => one.Assembly.GetTypes()))
            foreach (MethodBase method in type.GetMembers(Declared).OfType<MethodBase>())
                if (IsWorthCompiling(method))
                    RuntimeHelpers.PrepareMethod(method.MethodHandle);
    }

    // Most of what a record is given, such as its printing, is never called.
    private static bool IsWorthCompiling(MethodBase method) =>
        !method.ContainsGenericParameters && method.GetMethodBody() is not null && !method.IsDefined(typeof(CompilerGeneratedAttribute));
}

using System.Reflection;
using System.Runtime.CompilerServices;

namespace Pastime.Desktop;

/// <summary>
/// The drawing code that is compiled at its best on its first call rather than ahead (its vector code would start out ten times
/// slower). Compiled on its first call, as the first mesh comes into view, it would cost that frame milliseconds.
/// </summary>
internal static class OptimizedCode
{
    /// <summary>Compiles all of it now; safe beside a running scene, which waits for a method still being compiled.</summary>
    public static void Compile()
    {
        const BindingFlags All = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;
        foreach (var type in typeof(OptimizedCode).Assembly.GetTypes())
        {
            if (type.ContainsGenericParameters)
                continue;
            foreach (var method in type.GetMethods(All))
            {
                if ((method.MethodImplementationFlags & MethodImplAttributes.AggressiveOptimization) != 0 && !method.ContainsGenericParameters && !method.IsAbstract)
                    RuntimeHelpers.PrepareMethod(method.MethodHandle);
            }
        }
    }
}

using System.Diagnostics.CodeAnalysis;

namespace Quillmoor.Engine;

/// <summary>The one way to ask whether an object or component is still there.</summary>
public static class Liveness
{
    public static bool IsAlive([NotNullWhen(true)] this IDestructible? thing) => thing is { IsDestroyed: false };

    /// <summary>Null in place of a destroyed thing, for use with <c>?.</c> and <c>??</c>.</summary>
    public static T? IfAlive<T>(this T? thing) where T : class, IDestructible => thing.IsAlive() ? thing : null;
}

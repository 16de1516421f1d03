using System.Diagnostics.CodeAnalysis;

namespace TunnelCrew.Engine;

/// <summary>Helps with references that may outlive what they point at.</summary>
public static class Lifetime
{
    /// <summary>False for a missing component and for one that has been destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this Component? component) => component is { IsAlive: true };

    /// <summary>Lets a cache fetch again once its component has died: <c>field = field.OrNull() ?? Fetch()</c>.</summary>
    public static T? OrNull<T>(this T? component) where T : Component => component.Exists() ? component : null;
}

using System.Diagnostics.CodeAnalysis;

namespace Bayside.Engine.Scenes;

/// <summary>The one test for "is it there": a reference to something destroyed counts as absent.</summary>
public static class Existence
{
    public static bool Exists([NotNullWhen(true)] this Entity? entity) => entity is { IsDestroyed: false };

    public static bool Exists([NotNullWhen(true)] this Component? component) => component is { IsDestroyed: false };

    public static bool Exists([NotNullWhen(true)] this Transform? transform) => Exists(transform?.Entity);
}

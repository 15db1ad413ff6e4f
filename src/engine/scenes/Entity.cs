using System.Diagnostics.CodeAnalysis;

namespace Lumo.Engine.Scenes;

/// <summary>Something in a scene that can be destroyed: an object or a component.</summary>
public abstract class Entity
{
    public bool IsDestroyed { get; private protected set; }

    /// <summary>Destroys it late in this frame, before the frame is drawn.</summary>
    public void Destroy() => Runtime.Current.Stage.Doom(this);

    internal abstract void DestroyNow();
}

/// <summary>A reference to something destroyed counts as missing.</summary>
public static class EntityReferences
{
    public static bool Exists([NotNullWhen(true)] this Entity? entity) => entity is { IsDestroyed: false };

    /// <summary>For use with <c>?.</c> and <c>??</c>.</summary>
    public static T? OrNull<T>(this T? entity)
        where T : Entity => entity.Exists() ? entity : null;
}

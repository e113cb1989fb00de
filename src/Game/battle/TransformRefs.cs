using IronColumn.Engine.Core;

namespace IronColumn.Game.Battle;

/// <summary>
/// Targets are held as transforms, which do not compare as none once their object is destroyed;
/// every read of a held target goes through <see cref="Live"/>.
/// </summary>
public static class TransformRefs
{
    /// <summary>The transform, or null when it is null or its object is destroyed.</summary>
    public static Transform? Live(this Transform? t) => t != null && t.GameObject != null ? t : null;
}

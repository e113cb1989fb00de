using IronColumn.Engine.Animation;
using IronColumn.Engine.Core;

namespace IronColumn.Game.Content.Bosses;

/// <summary>
/// Clears an animator's triggers at the end of a blow clip. The titan boss sets its blow's trigger
/// at every step until the blow lands, so one is still pending when the clip ends; left set, it
/// would play the blow a second time.
/// </summary>
public sealed class ClipTriggers : Component
{
    public string[] names = System.Array.Empty<string>();

    /// <summary>Clip event.</summary>
    public void ClearTriggers()
    {
        var anim = GetComponent<Animator>();
        if (anim == null) return;
        foreach (var n in names) anim.ResetTrigger(n);
    }
}

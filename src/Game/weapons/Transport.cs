using IronColumn.Engine.Core;

namespace IronColumn.Game.Weapons;

/// <summary>A teleport effect: its clip calls the registered methods at the moment the unit vanishes or appears.</summary>
public sealed class Transport : Component
{
    public delegate void DoFonction();

    public DoFonction? doFonctions;

    /// <summary>Animation event: every registered method, in registration order.</summary>
    public void DoFonctions() => doFonctions?.Invoke();

    /// <summary>Animation event.</summary>
    public void DestroySelf() => Destroy(GameObject);
}

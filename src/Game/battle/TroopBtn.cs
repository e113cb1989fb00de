using IronColumn.Engine.Core;

namespace IronColumn.Game.Battle;

/// <summary>STAND-IN for a troop button: a turret build opens it.</summary>
public sealed class TroopBtn : Component
{
    public bool active;

    public void ActiveTroopBtn() => active = true;
}

using IronColumn.Engine.Core;

namespace IronColumn.Game.Weapons;

/// <summary>STAND-IN for the module runner of a weapon or troop: starting it only enables it.</summary>
public sealed class Module : Component
{
    public bool inited;

    public void InitModule()
    {
        inited = true;
        Enabled = true;
    }
}

using IronColumn.Engine.Core;

namespace IronColumn.Game.Base;

/// <summary>A cell of a workshop list: its item and the objects that show it locked.</summary>
public sealed partial class SelectIcon : Component
{
    public int id;
    public GameObject? lockIcon;
    public GameObject? mask;
}

using IronColumn.Engine.Core;
using IronColumn.Engine.UI;

namespace IronColumn.Game.Base;

/// <summary>The parts of one skill tab of the bar; the bar fills and reads it.</summary>
public sealed class MainMenuSkillSelectIcon : Component
{
    public int id;
    public Image? iconImg;
    public GameObject? selectIcon;
    public GameObject? mask;
}

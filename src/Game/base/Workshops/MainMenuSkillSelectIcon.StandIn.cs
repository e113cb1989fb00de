using IronColumn.Engine.Core;
using IronColumn.Engine.UI;

namespace IronColumn.Game.Base;

// STAND-IN for the bar's skill tab widget; the icon widgets' own file replaces this one: delete
// it when they land.
public sealed class MainMenuSkillSelectIcon : Component
{
    public int id;
    public Image? iconImg;
    public GameObject? selectIcon;
    public GameObject? mask;
}

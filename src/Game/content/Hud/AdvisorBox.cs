using IronColumn.Engine.Core;
using IronColumn.Engine.UI;
using IronColumn.Game.Base;

namespace IronColumn.Game.Content.Hud;

/// <summary>Shows the advisor's text in the battle's advisor box and binds its OK button.</summary>
public sealed class AdvisorBox : Component, IUpdatable
{
    private Guide? guide;
    private Text? text;

    protected override void Awake()
    {
        guide = GetComponent<Guide>();
        text = Transform.Find("Text")?.GameObject.GetComponent<Text>();
        Transform.Find("OKBtn")?.GameObject.GetComponent<Button>()?.OnClick.AddListener(() => guide.Alive()?.OKToClose());
    }

    protected override void OnEnable() => Update();

    public void Update()
    {
        if (text != null && guide != null && text.Value != guide.shownText) text.Value = guide.shownText;
    }

    /// <summary>Presses OK, as a player would.</summary>
    public void PressOK() => guide.Alive()?.OKToClose();
}

using System.Globalization;
using IronColumn.Engine.Core;
using IronColumn.Engine.Scenes;
using IronColumn.Engine.Timing;
using IronColumn.Engine.UI;
using IronColumn.Game.Battle;
using IronColumn.Game.Core;
using IronColumn.Game.Meta;

namespace IronColumn.Game.Content.Hud;

/// <summary>
/// The end-of-battle screen until the reward panel has its own: it appears 1 s after the result,
/// says won or lost with the kills, and leads back to the base.
/// </summary>
public sealed class RewardBox : Component, IUpdatable
{
    public GameObject? panel;
    private RewardPanel? reward;
    private float wait = -1f;
    private bool shown;

    public bool Shown => shown;

    protected override void Awake()
    {
        reward = GetComponent<RewardPanel>();
        panel?.Transform.Find("BackBtn")?.GameObject.GetComponent<Button>()?.OnClick.AddListener(Back);
    }

    public void Update()
    {
        if (shown || reward == null || reward.lastResult is not bool win) return;
        if (wait < 0f) wait = 1f;
        wait -= Time.UnscaledDeltaTime;
        if (wait > 0f) return;
        shown = true;
        // The text table has no words for this stand-in screen; it carries its own in both languages.
        bool zh = LaunguageManager._instance.Alive()?.launguage == LaunguageType.Chinese;
        string T(string en, string cn) => zh ? cn : en;
        var title = panel?.Transform.Find("Title")?.GameObject.GetComponent<Text>();
        if (title != null)
        {
            title.Value = win ? T("Victory", "胜利") : T("Defeat", "失败");
            title.Color = win ? HudColors.Gold : HudColors.Red;
        }
        var info = panel?.Transform.Find("Info")?.GameObject.GetComponent<Text>();
        int kills = BattleManager._instance.Alive()?.destroyNum ?? 0;
        if (info != null) info.Value = T("Enemies destroyed: ", "击毁敌人: ") + kills.ToString(CultureInfo.InvariantCulture);
        var back = panel?.Transform.Find("BackBtn/Text")?.GameObject.GetComponent<Text>();
        if (back != null) back.Value = T("Back to base", "返回基地");
        panel?.SetActive(true);
    }

    public void Back()
    {
        Time.TimeScale = 1f;
        SceneRegistry.Load("MainMenu");
    }
}

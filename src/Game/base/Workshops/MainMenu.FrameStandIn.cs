using IronColumn.Engine.Core;
using IronColumn.Engine.UI;
using IronColumn.Game.Catalog;
using IronColumn.Game.Core;

namespace IronColumn.Game.Base;

// STAND-IN for the main menu frame (navigation fields, edge-panel states, the tip line) that the
// workshops call. Folding hides a panel at once here; the frame slides it. The frame's own file replaces this one: delete it when the frame lands.
public sealed partial class MainMenu
{
    public Text? menuTitle;
    public Text? bottom1Title;
    public Text? cashTxt;
    public Text? tipsTxt;
    public GameObject? tips;
    public GameObject? topPanel, rightPanel, bottomPanel1, bottomPanelMask;
    public IMGResources? iMGResources;
    public SelectIcon? curSelIconLList;
    public List<SelectIcon> listLSelectIcons = new();
    public int topPanelState, leftPanelState, rightPanelState, bottomPanel1State;

    public void SetTopPanelState(int state)
    {
        topPanelState = state;
        if (state != 0) Ui.Show(topPanel, state == 1);
    }

    public void SetLeftPanelState(int state)
    {
        leftPanelState = state;
        if (state != 0) Ui.Show(leftPanel, state == 1);
    }

    public void SetRightPanelState(int state)
    {
        rightPanelState = state;
        if (state != 0) Ui.Show(rightPanel, state == 1);
    }

    public void SetBottomPanel1State(int state)
    {
        bottomPanel1State = state;
        if (state == 0) return;
        Ui.Show(bottomPanel1, state == 1);
        Ui.Show(bottomPanelMask, state == 1);
    }

    public void SetTips(string text, float lastTime)
    {
        Ui.Set(tipsTxt, text);
        Ui.Show(tips, true);
        Invoke(nameof(CloseTips), lastTime);
    }

    public void CloseTips()
    {
        Ui.Show(tips, false);
        CancelInvoke(nameof(CloseTips));
    }

    public GameObject? infoTip;

    public void ShowInfoTip(int type, int quality, bool max)
    {
        Play("Tips");
        Ui.Show(infoTip, true);
    }

    public void ShowItemInfoTip(ItemData data)
    {
        Play("Tips");
        Ui.Show(infoTip, true);
    }
}

/*
 * Moves the four edge panels and fades the mask, a step per frame. Each has a state: 1 brings it
 * in, -1 takes it out and 0 is at rest. The setters store the state and activate objects that are
 * about to appear; Update then calls StepMask and Slide, which reset the state to 0 on arrival.
 */
using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Diagnostics;
using IronColumn.Engine.Rendering;
using IronColumn.Engine.Timing;
using IronColumn.Engine.UI;

namespace IronColumn.Game.Base;

/// <summary>The edge panels' slides and the mask's fade, stepped every frame.</summary>
public sealed partial class MainMenu
{
    public void SetTopPanelState(int state)
    {
        topPanelState = state;
        // The mask follows the top panel, so one call starts both.
        maskState = state;
        Log.Line("SetTopPanelState:" + state);
        // Nothing is deactivated for -1, since the panel must stay visible while it leaves. Slide
        // and StepMask switch the objects off at the end.
        if (state == 1)
        {
            mask.Alive()?.SetActive(true);
            topPanel.Alive()?.SetActive(true);
        }
    }

    public void SetLeftPanelState(int state)
    {
        leftPanelState = state;
        if (state == 1) leftPanel.Alive()?.SetActive(true);
    }

    public void SetRightPanelState(int state)
    {
        rightPanelState = state;
        if (state == 1) rightPanel.Alive()?.SetActive(true);
    }

    public void SetBottomPanel1State(int state)
    {
        bottomPanel1State = state;
        if (state == 1)
        {
            bottomPanel1.Alive()?.SetActive(true);
            bottomPanelMask.Alive()?.SetActive(true);
        }
    }

    public void Update()
    {
        StepMask();
        topPanelState = Slide(topPanel, topPanelState, topPanelShowPos, topPanelFoldPos, Axis.Top);
        bottomPanel1State = Slide(bottomPanel1, bottomPanel1State, bottomPanel1ShowPos, bottomPanel1FoldPos, Axis.Bottom);
        leftPanelState = Slide(leftPanel, leftPanelState, leftPanelShowPos, leftPanelFoldPos, Axis.Left);
        rightPanelState = Slide(rightPanel, rightPanelState, rightPanelShowPos, rightPanelFoldPos, Axis.Right);
        StepSignTimer();
    }

    private const float MaskAlpha = 200f / 255f;

    private void StepMask()
    {
        if (maskState == 0 || mask.Alive()?.GetComponent<Image>() is not { } img) return;
        float a = img.Color.A;
        if (maskState == 1)
        {
            // Alpha changes by 10 per second: at 60 frames a second that is about 0.17 a frame, so
            // the fade to 200/255 takes five frames. Min stops it at the target.
            if (a < MaskAlpha) img.Color = new Color(0f, 0f, 0f, Math.Min(MaskAlpha, a + 10f * Time.DeltaTime));
            else { img.Color = new Color(0f, 0f, 0f, MaskAlpha); maskState = 0; }
        }
        else if (maskState == -1)
        {
            if (a > 0f) img.Color = new Color(0f, 0f, 0f, Math.Max(0f, a - 10f * Time.DeltaTime));
            else
            {
                img.Color = new Color(0f, 0f, 0f, 0f);
                maskState = 0;
                mask!.SetActive(false);
            }
        }
    }

    private enum Axis { Top, Bottom, Left, Right }

    /// <summary>
    /// Returns the state for the next frame, which Update must store, or a finished slide would
    /// keep running.
    /// </summary>
    private int Slide(GameObject? panel, int state, Vector2 shown, Vector2 folded, Axis axis)
    {
        if (state == 0 || panel.Alive() == null) return state;
        var rt = RectTransform.Of(panel!);
        var p = rt.AnchoredPosition;
        // The share of the remaining way covered this frame, capped at 1 so that a long frame
        // cannot overshoot.
        float k = Math.Min(1f, 10f * Time.DeltaTime);
        if (state == 1)
        {
            bool moving = axis switch
            {
                Axis.Top => p.Y > shown.Y,
                Axis.Bottom => p.Y < shown.Y,
                Axis.Left => p.X < shown.X,
                _ => p.X > shown.X,
            };
            // A panel at or beyond its shown position is finished and is not pulled back.
            if (!moving) return 0;
            rt.AnchoredPosition = Vector2.Lerp(p, shown, k);
            // A slide that has all but arrived would creep for ever; it counts as there.
            if (Vector2.Distance(rt.AnchoredPosition, shown) < 0.5f) { rt.AnchoredPosition = shown; return 0; }
            return 1;
        }
        bool away = axis switch
        {
            Axis.Top => p.Y < folded.Y,
            Axis.Bottom => p.Y > folded.Y,
            Axis.Left => p.X > folded.X,
            _ => p.X < folded.X,
        };
        if (away) rt.AnchoredPosition = Vector2.Lerp(p, folded, k);
        p = rt.AnchoredPosition;
        // A leaving panel is switched off well before it arrives: a bottom panel folded at -500
        // goes once its Y is below -150.
        bool snap = axis switch
        {
            Axis.Top => p.Y > folded.Y - 77f,
            Axis.Bottom => p.Y < folded.Y + 350f,
            Axis.Left => p.X < folded.X + 240f,
            _ => p.X > folded.X - 300f,
        };
        if (!snap) return -1;
        panel!.SetActive(false);
        // Placed exactly at the fold so the next slide in starts from there.
        rt.AnchoredPosition = folded;
        if (axis == Axis.Bottom) bottomPanelMask.Alive()?.SetActive(false);
        return 0;
    }
}

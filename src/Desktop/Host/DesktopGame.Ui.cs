/*
 * Draws the interface over the world in each drawing pass; InitUi must run first, once batch,
 * pictures and text exist.
 */
using IronColumn.Desktop.Drawing;
using IronColumn.Desktop.Text;

namespace IronColumn.Desktop.Host;

public sealed partial class DesktopGame
{
    private UiDrawer? ui;

    private void InitUi()
    {
        ui = new UiDrawer(batch!, pictures!, text!);
        if (text!.Available) Engine.UI.Text.Measurer = new DesktopTextMeasurer(text);
    }

    private void DrawUi() => ui!.Draw((view.X, view.Y, view.Width, view.Height));
}

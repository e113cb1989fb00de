namespace IronColumn.Desktop.Host;

public sealed partial class DesktopGame
{
    private void InitUi() { }

    private void DrawUi() { }
}

using IronColumn.Engine.Core;

namespace IronColumn.Desktop.Scenes;

public sealed class StressCounter : Component, IUpdatable
{
    public string Label = "";
    private Engine.UI.Text? text;
    private int value;

    protected override void Start() => text = GetComponent<Engine.UI.Text>();

    public void Update()
    {
        // Changing numbers make the host measure and lay out text every frame, as a HUD does.
        value += 7;
        if (text != null) text.Value = Label + (value % 100000).ToString(System.Globalization.CultureInfo.InvariantCulture);
    }
}

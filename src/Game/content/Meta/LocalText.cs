using IronColumn.Engine.Core;
using IronColumn.Engine.UI;
using IronColumn.Game.Core;

namespace IronColumn.Game.Content.Meta;

/// <summary>A fixed caption of a layout, written in the current language before the first frame.</summary>
public sealed class LocalText : Component
{
    public string key = "";

    protected override void Start()
    {
        if (GetComponent<Text>() is { } t && Texts.Find(key) is { } s) t.Value = s;
    }
}

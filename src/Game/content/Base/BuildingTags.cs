/*
 * Keeps a UI text over each building's name plate. Start fills the texts once, from the text table
 * or from ownNames; LateUpdate then places, tints and shows or hides them every frame. The arrays
 * are parallel: index i means the same building in all of them, and the shorter length ends a
 * loop.
 */
using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Rendering;
using IronColumn.Engine.UI;
using IronColumn.Game.Base;
using IronColumn.Game.Core;

namespace IronColumn.Game.Content.Base;

/// <summary>Writes each building's name over its plate, for the front row only, following the camera.</summary>
public sealed class BuildingTags : Component, ILateUpdatable
{
    public SpriteRenderer[] plates = [];
    public Text[] tags = [];
    public Canvas? canvas;
    public string[] keys = [];
    /// <summary>Names in English and Chinese for the buildings whose key is empty: the text table has none for them.</summary>
    public (string english, string chinese)[] ownNames = [];

    protected override void Start()
    {
        bool chinese = Texts.Language == LaunguageType.Chinese;
        for (int i = 0; i < tags.Length && i < keys.Length; i++)
            tags[i].Value = keys[i].Length > 0 ? Texts.Get(keys[i])
                : i < ownNames.Length ? (chinese ? ownNames[i].chinese : ownNames[i].english) : "";
    }

    public void LateUpdate()
    {
        var cam = Camera.Main;
        if (cam == null || canvas == null) return;
        var size = new Vector2(1920f, 1080f);
        for (int i = 0; i < plates.Length && i < tags.Length; i++)
        {
            var p = plates[i];
            // The row is read anew from the plate's grandparent, so a building that changes layer
            // gains or loses its tag. A destroyed plate counts as not in front.
            bool front = p.Alive() != null && p.Transform.Parent?.Parent?.GameObject.GetComponent<SortingGroup>()?.SortingLayerName == "BuildingLine1";
            tags[i].GameObject.SetActive(front);
            if (p.Alive() != null) p.Enabled = front;
            if (!front) continue;
            var vp = cam.WorldToViewportPoint(p.Transform.Position);
            // Viewport 0 to 1 becomes an offset from the canvas centre: x 0.75 gives 0.25 * 1920 +
            // 24 = 504.
            RectTransform.Of(tags[i].GameObject).AnchoredPosition = new Vector2((vp.X - 0.5f) * size.X + 24f, (vp.Y - 0.5f) * size.Y);
            var c = p.Color;
            tags[i].Color = new Color(c.R * 0.94f, c.G * 0.91f, c.B * 0.8f, 1f);
        }
    }
}

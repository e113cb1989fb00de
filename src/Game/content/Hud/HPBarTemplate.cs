/*
 * Hangs a small health bar under a unit as HPBar, Body and Fill nodes, then attaches the HPBar
 * component once those children exist. Body carries the bar's size, so its sprites can be given in
 * unit sizes.
 */
using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Rendering.Pictures;
using IronColumn.Game.Battle;

namespace IronColumn.Game.Content.Hud;

/// <summary>The small HP bar over a soldier: a dark back and a fill that the bar scales from its left end.</summary>
public static class HPBarTemplate
{
    public static readonly Vector2 BarSize = new(0.6f, 0.07f);

    public static void Attach(GameObject unitRoot, Vector3 localPos, bool enemy)
    {
        var bar = unitRoot.CreateChild("HPBar", localPos);
        var body = bar.CreateChild("Body", Vector3.Zero);
        // The children inherit this scale: a fill of 1 by 1 becomes 0.6 by 0.07.
        body.Transform.LocalScale = new Vector3(BarSize.X, BarSize.Y, 1f);
        // At 1.15 times the fill's size, the back shows as a thin rim.
        var back = ContentKit.Sprite(body, Battle.MarkPictures.BarBack, Vector2.One * 1.15f, new Vector2(0.5f, 0.5f), ContentKit.OrderEffect + 5);
        back.Color = new Engine.Rendering.Color(1f, 1f, 1f, 0.9f);
        var fill = body.CreateChild("Fill", Vector3.Zero);
        // One order above the back, which would otherwise hide it.
        var fs = ContentKit.Sprite(fill, Battle.MarkPictures.BarFill, Vector2.One, new Vector2(0.5f, 0.5f), ContentKit.OrderEffect + 6);
        fs.Color = enemy ? new Engine.Rendering.Color(0.86f, 0.25f, 0.18f) : new Engine.Rendering.Color(0.45f, 0.8f, 0.3f);
        bar.AddComponent<HPBar>();
    }
}

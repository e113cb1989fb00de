/*
 * Builds a fixed load of sprites, lines and texts for timing the host's drawing. Register only
 * hands Build to the scene registry under Name, and Build makes the objects when the scene is
 * loaded. StressMover then changes the sprites and StressCounter the texts on each update, while
 * the lines stay as built.
 */
using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Randomness;
using IronColumn.Engine.Rendering;
using IronColumn.Engine.Rendering.Pictures;
using IronColumn.Engine.Scenes;

namespace IronColumn.Desktop.Scenes;

/// <summary>The drawing benchmark's load: many moving sprites of a few pictures, lines and texts.</summary>
public static class HostStressScene
{
    public const string Name = "HostStress";
    public const int Sprites = 3000, Lines = 50, Texts = 200;

    public static void Register() => SceneRegistry.Register(Name, Build);

    private static void Build()
    {
        var cam = new GameObject("Main Camera") { Tag = Camera.MainCameraTag }.AddComponent<Camera>();
        cam.OrthographicSize = 5.4f;
        cam.BackgroundColor = new Color(0.16f, 0.18f, 0.2f);
        string[] pics = { BasicPictures.Circle, BasicPictures.Square, BasicPictures.Triangle, BasicPictures.Panel };
        var rng = Rng.Visual;
        for (int i = 0; i < Sprites; i++)
        {
            var go = new GameObject("S" + i);
            // Starts inside the 9.5 by 5.3 limits where StressMover reverses a velocity, so no
            // sprite begins beyond an edge.
            go.Transform.Position = new Vector3(rng.Range(-9.4f, 9.4f), rng.Range(-5.2f, 5.2f), 0);
            var s = go.AddComponent<SpriteRenderer>();
            s.Picture = pics[i % pics.Length];
            s.Size = new Vector2(0.3f, 0.3f);
            s.Color = new Color(rng.Range(0.3f, 1f), rng.Range(0.3f, 1f), rng.Range(0.3f, 1f), 0.9f);
            // Four pictures against seven orders share no factor, so each picture lands in every
            // order and the pairs repeat after 28 sprites.
            s.SortingOrder = i % 7;
            go.AddComponent<StressMover>().Velocity = new Vector2(rng.Range(-2f, 2f), rng.Range(-2f, 2f));
        }
        for (int i = 0; i < Lines; i++)
        {
            var l = new GameObject("L" + i).AddComponent<LineRenderer>();
            l.PositionCount = 8;
            float y = -5f + i * 0.2f;
            // A zigzag from x -9 to 8.5; its 0.3 rise exceeds the 0.2 line spacing, so neighbours
            // overlap.
            for (int k = 0; k < 8; k++) l.SetPosition(k, new Vector3(-9f + k * 2.5f, y + (k % 2) * 0.3f, 0));
            l.Width = 0.04f;
            l.StartColor = new Color(1f, 0.8f, 0.2f);
            l.EndColor = new Color(1f, 0.3f, 0.1f, 0.5f);
            l.SortingOrder = 10;
        }
        HostStressText.Add(Texts);
    }
}

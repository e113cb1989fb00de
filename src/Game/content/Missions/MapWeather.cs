using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Randomness;
using IronColumn.Engine.Rendering;
using IronColumn.Engine.Timing;

namespace IronColumn.Game.Content.Missions;

/// <summary>
/// Rain, snow, blown sand, smoke, embers or glowing motes drifting through the view. The flakes
/// live around the camera and wrap at its edges; they take no part in the battle.
/// </summary>
public sealed class MapWeather : Component, IUpdatable
{
    public Weather weather;
    private const int Count = 48;

    /// <summary>Smoke puffs are large: a few of them read as smoke, more would hide the field.</summary>
    private int Flakes => weather == Weather.Smoke ? 10 : Count;
    private const float HalfWidth = 9f, HalfHeight = 5.5f;
    private readonly Transform[] flakes = new Transform[Count];
    private readonly Vector2[] speeds = new Vector2[Count];
    private Vector2 lastCamera;

    protected override void Start()
    {
        var rng = Rng.Visual;
        var cam = Camera.Main?.Transform.Position ?? Vector3.Zero;
        lastCamera = new Vector2(cam.X, cam.Y);
        var (size, order) = weather switch
        {
            Weather.Rain => (new Vector2(0.06f, 0.5f), 40),
            Weather.Snow => (new Vector2(0.14f, 0.14f), 40),
            Weather.Sand => (new Vector2(0.8f, 0.06f), 40),
            Weather.Smoke => (new Vector2(1.6f, 1.6f), -25),
            Weather.Stars => (new Vector2(0.09f, 0.09f), -45),
            _ => (new Vector2(0.14f, 0.14f), 40),
        };
        for (int i = 0; i < Flakes; i++)
        {
            var go = new GameObject("Flake");
            go.Transform.SetParent(Transform, false);
            // Smoke hangs above the field, the rest fills the view.
            float low = weather == Weather.Smoke ? 1f : -HalfHeight;
            go.Transform.Position = new Vector3(cam.X + rng.Range(-HalfWidth, HalfWidth), cam.Y + rng.Range(low, HalfHeight), 0f);
            var sr = go.AddComponent<SpriteRenderer>();
            sr.Picture = MapTheme.WeatherPicture(weather);
            sr.Size = size;
            sr.SortingOrder = order;
            flakes[i] = go.Transform;
            speeds[i] = weather switch
            {
                Weather.Rain => new Vector2(-1.5f, -14f - rng.Range(0f, 4f)),
                Weather.Snow => new Vector2(rng.Range(-0.4f, 0.4f), -1.2f - rng.Range(0f, 0.8f)),
                Weather.Sand => new Vector2(-8f - rng.Range(0f, 4f), rng.Range(-0.3f, 0.3f)),
                Weather.Smoke => new Vector2(-0.3f, 0.5f + rng.Range(0f, 0.4f)),
                Weather.Embers => new Vector2(rng.Range(-0.5f, 0.5f), 1f + rng.Range(0f, 1f)),
                Weather.Glow => new Vector2(rng.Range(-0.3f, 0.3f), rng.Range(-0.3f, 0.3f)),
                _ => Vector2.Zero,
            };
        }
    }

    public void Update()
    {
        var cam3 = Camera.Main?.Transform.Position ?? Vector3.Zero;
        var cam = new Vector2(cam3.X, cam3.Y);
        // Stars hang in the sky: they follow the camera rather than the ground.
        var carry = weather == Weather.Stars ? cam - lastCamera : Vector2.Zero;
        lastCamera = cam;
        float dt = Time.DeltaTime;
        for (int i = 0; i < Count; i++)
        {
            var t = flakes[i];
            if (t == null) continue;
            var p = t.Position;
            float x = p.X + speeds[i].X * dt + carry.X, y = p.Y + speeds[i].Y * dt + carry.Y;
            if (x < cam.X - HalfWidth) x += 2 * HalfWidth; else if (x > cam.X + HalfWidth) x -= 2 * HalfWidth;
            if (y < cam.Y - HalfHeight) y += 2 * HalfHeight; else if (y > cam.Y + HalfHeight) y -= 2 * HalfHeight;
            t.Position = new Vector3(x, y, 0f);
        }
    }
}

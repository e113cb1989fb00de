namespace IronColumn.Engine.Physics;

/// <summary>A trigger contact with <paramref name="other"/> ended (apart, disabled or destroyed).</summary>
public interface ITriggerExit2D { void OnTriggerExit2D(Collider2D other); }

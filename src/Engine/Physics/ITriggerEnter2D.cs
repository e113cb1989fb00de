namespace IronColumn.Engine.Physics;

/// <summary>A collider of this object began touching <paramref name="other"/>, and one of the two is a trigger.</summary>
public interface ITriggerEnter2D { void OnTriggerEnter2D(Collider2D other); }
